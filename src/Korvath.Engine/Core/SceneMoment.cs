namespace Korvath.Engine.Core;

/// <summary>
/// A moment on a scene's clock: when a wait or a tween is due. The scene's clock holds while the
/// scene is paused, so a moment on it holds too.
/// </summary>
internal readonly record struct SceneMoment(Scene Scene, double At)
{
    /// <summary>The same moment on another scene's clock, as far from now as it was (its owner moved there).</summary>
    public SceneMoment On(Scene home) => home == Scene ? this : new SceneMoment(home, At + home.Time - Scene.Time);
}
