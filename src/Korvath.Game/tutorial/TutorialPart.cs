namespace Korvath.Game.Tutorial;

/// <summary>The screen objects the main screen's tutorial shows, hides, lights or makes tappable.</summary>
public enum TutorialPart
{
    RaycastPanel,
    InfoPanel,
    NextText,
    Glover,
    TournamentPanel,
    FightBtn,
    AgentPanel,
    AgentGlover,
    CoachGlover,
    SingleCoach,
    BuyCoachGlover,
    SingleAvaibleCoach,
    BoostGlover,
    BoostButton,
    MenuBtn,
    MenuGlover,
    PunchIconGlover,
    PunchIcon,
    PunchWindow,
    PunchLvlGlover,
    PunchBtnClose,
    CloseBtnGlover,
    FightsTab,
    FightsGlover,
}
