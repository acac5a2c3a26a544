using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>The promotion list (three counters each and two lock marks) and the promotion view of window 2 with the frame its table goes in.</summary>
public sealed record FightsParts(ScreenObject Window, ScreenObject List, Text[][] Counters, ScreenObject LockWarrior, ScreenObject LockBduc,
    ScreenObject View, Image Background, Image Logo, Text Title, Text FightsCount, Text MoneyEarned, Text Rating, ScreenObject TableFrame, Image PlayerAvatar);
