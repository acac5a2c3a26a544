namespace Korvath.Game.Career;

/// <summary>The main screen's short interface sounds.</summary>
public interface IInterfaceSounds
{
    void ErrorSound();
    void BoostSound();
    void BtnSound();
}
