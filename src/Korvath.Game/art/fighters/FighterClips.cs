using Korvath.Engine.Animation;

namespace Korvath.Game.Art.Fighters;

/// <summary>Every clip a fighter figure plays, keyed by the trigger the fight fires.</summary>
public static class FighterClips
{
    public const string Idle = "idle";
    /// <summary>The looping hold on the canvas that ground techniques settle into.</summary>
    public const string Ground = GroundTechniques.Hold;

    public static IReadOnlyDictionary<string, AnimationClip> Create()
    {
        var clips = HandStrikes.Recipes().Concat(Kicks.Recipes()).Select(r => r.ToClip())
            .Concat(GroundTechniques.Clips())
            .Concat(Reactions.Clips())
            .Concat(Movement.Clips());
        return clips.ToDictionary(c => c.Name, StringComparer.Ordinal);
    }
}
