namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>
/// Knobs of one punch impact. Each hit sound is a row of numbers here, not its own code.
/// Times are seconds, decays are exponential time constants.
/// </summary>
/// <param name="ThumpStartHz">Body pitch at contact; it falls to <paramref name="ThumpEndHz"/>.</param>
/// <param name="PitchDrop">How fast the pitch falls: a fast drop reads as a harder hit.</param>
/// <param name="ClickHz">Centre of the contact click: higher is brighter (glove leather on skin).</param>
/// <param name="NoiseCutoffHz">Top of the slap noise that follows the click.</param>
/// <param name="Drive">Soft-clip amount that makes the sum feel denser; 1 is nearly clean.</param>
internal sealed record PunchTone(
    double Duration,
    double ThumpStartHz,
    double ThumpEndHz,
    double PitchDrop,
    double ThumpDecay,
    double ClickHz,
    double ClickDecay,
    double ClickLevel,
    double NoiseCutoffHz,
    double NoiseDecay,
    double NoiseLevel,
    double Drive,
    uint Seed)
{
    /// <summary>Deep, long thud to the torso, dark click.</summary>
    public static PunchTone BodyShot { get; } = new(
        Duration: 0.30, ThumpStartHz: 150, ThumpEndHz: 52, PitchDrop: 0.035, ThumpDecay: 0.065,
        ClickHz: 2200, ClickDecay: 0.004, ClickLevel: 0.45,
        NoiseCutoffHz: 1400, NoiseDecay: 0.045, NoiseLevel: 0.35, Drive: 1.8, Seed: 0x417A0001);

    /// <summary>Quick snap to the head: higher, short, bright.</summary>
    public static PunchTone Jab { get; } = new(
        Duration: 0.17, ThumpStartHz: 260, ThumpEndHz: 110, PitchDrop: 0.018, ThumpDecay: 0.03,
        ClickHz: 5200, ClickDecay: 0.0025, ClickLevel: 0.8,
        NoiseCutoffHz: 4200, NoiseDecay: 0.02, NoiseLevel: 0.4, Drive: 1.4, Seed: 0x417A0002);

    /// <summary>Heavy hook: lowest and longest body, more slap, driven hardest.</summary>
    public static PunchTone HeavyHook { get; } = new(
        Duration: 0.35, ThumpStartHz: 190, ThumpEndHz: 44, PitchDrop: 0.05, ThumpDecay: 0.085,
        ClickHz: 3400, ClickDecay: 0.005, ClickLevel: 0.6,
        NoiseCutoffHz: 2600, NoiseDecay: 0.06, NoiseLevel: 0.5, Drive: 2.6, Seed: 0x417A0003);
}
