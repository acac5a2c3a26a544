namespace Korvath.Engine.Core;

/// <summary>A template of screen objects: each instantiation builds a fresh subtree.</summary>
public sealed class Prefab(Func<ScreenObject> build)
{
    public ScreenObject Instantiate(ScreenObject parent) => parent.Add(build());
}
