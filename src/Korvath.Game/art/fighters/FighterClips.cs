using Korvath.Engine.Animation;

namespace Korvath.Game.Art.Fighters;

/// <summary>Every clip a fighter figure plays, keyed by the trigger the fight fires.</summary>
public static class FighterClips
{
    public const string Idle = "idle";
    /// <summary>The looping hold on the canvas that ground techniques settle into.</summary>
    public const string Ground = GroundTechniques.Hold;

    private static readonly Lazy<IReadOnlyDictionary<string, AnimationClip>> Built = new(Create);

    /// <summary>
    /// The clips built once for every figure of the run: an animator only reads its clips, and
    /// building them anew for both figures of each arena load was a good part of that load.
    /// </summary>
    public static IReadOnlyDictionary<string, AnimationClip> Shared => Built.Value;

    public static IReadOnlyDictionary<string, AnimationClip> Create()
    {
        var clips = HandStrikes.Recipes().Concat(Kicks.Recipes()).Select(r => r.ToClip())
            .Concat(GroundTechniques.Clips())
            .Concat(Reactions.Clips())
            .Concat(Movement.Clips());
        return clips.ToDictionary(c => c.Name, StringComparer.Ordinal);
    }
}
