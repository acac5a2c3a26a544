using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>The texts of the player's card and the window that holds it.</summary>
public sealed record HomeParts(ScreenObject Window, Image Avatar, Text Name, Text Age, Text Weight, Text Record);
