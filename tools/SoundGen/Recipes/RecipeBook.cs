/*
 * Holds the recipe list that Program walks from top to bottom, so a new sound needs an entry here.
 */
namespace Korvath.Tools.SoundGen.Recipes;

/// <summary>Every sound the game ships, in one table.</summary>
internal static class RecipeBook
{
    /// <summary>
    /// Instances are built once and shared; each Render call creates its own synthesis state.
    /// </summary>
    public static IReadOnlyList<ISoundRecipe> All { get; } =
    [
        new EvasionRecipe(),
        new BlockRecipe(),
        new PunchRecipe("hit1", PunchTone.BodyShot),
        new PunchRecipe("hit2", PunchTone.Jab),
        new PunchRecipe("hit3", PunchTone.HeavyHook),
        new GongRecipe(),
        new CrowdRecipe(),
        new ErrorRecipe(),
        new BoostRecipe(),
        new ButtonRecipe(),
        new PushRecipe(),
    ];
}
