using Korvath.Engine.Core;

namespace Korvath.Game.Tutorial;

/// <summary>
/// The main screen's objects the tutorial walks through: each lit object, and the control inside it
/// its glove points at. <see cref="FightsTab"/> is where the last step points the player next;
/// <see cref="KeepClear"/> shows what a step has just taught, which the message never covers;
/// <see cref="Quiet"/> are the marks that call for a tap elsewhere, kept as dim as the rest.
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
    ScreenObject? FightButton = null,
    ScreenObject? FightsTab = null,
    IReadOnlyList<ScreenObject>? KeepClear = null,
    IReadOnlyList<ScreenObject>? Quiet = null);
