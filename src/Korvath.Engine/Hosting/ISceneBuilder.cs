using Korvath.Engine.Core;

namespace Korvath.Engine.Hosting;

/// <summary>Assembles one scene in code: its screen objects, their layout and their behaviours.</summary>
public interface ISceneBuilder
{
    int Index { get; }
    string Name { get; }
    void Build(Scene scene);
}
