using Korvath.Engine.Core;
using Korvath.Game.Online;

namespace Korvath.Game.Scenes.Hub;

/// <summary>Window 3 as the main screen binds it: the window, its online screen, and the behaviours that drive it.</summary>
public sealed record OnlineParts(ScreenObject Window, ScreenObject OnlineScreen, AuthService Auth, OnlineController Ladder, BattlePassController Pass);
