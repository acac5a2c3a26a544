using Korvath.Engine.Core;

namespace Korvath.Game.Tutorial;

/// <summary>
/// The main screen's objects the tutorial walks through: each lit object, and the control inside it
/// its glove points at.
/// </summary>
public sealed record TutorialTargets(
    ScreenObject AgentPanel,
    ScreenObject AgentUpgrade,
    ScreenObject Slot,
    ScreenObject BoostButton,
    ScreenObject Coach,
    ScreenObject CoachBuy,
    ScreenObject MenuButton,
    ScreenObject PunchIcon,
    ScreenObject PunchWindow,
    ScreenObject LevelUp,
    ScreenObject PunchClose,
    ScreenObject? TournamentPanel = null,
    ScreenObject? FightButton = null);
