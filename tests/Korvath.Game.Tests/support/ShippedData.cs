using Korvath.Engine.Platform;

namespace Korvath.Game.Tests.Support;

/// <summary>The data folder the game ships, as the build copies it beside the tests.</summary>
public static class ShippedData
{
    public static readonly DataFolder Folder = new(DataFolder.Locate(AppContext.BaseDirectory));
}
