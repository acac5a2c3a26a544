using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>The texts of the player's card, and the areas kept for the attributes and the techniques.</summary>
public sealed record HomeParts(ScreenObject Window, Image Avatar, Text Name, Text Age, Text Weight, Text Record, ScreenObject Attributes, ScreenObject Techniques);
