namespace Korvath.Game.Services;

/// <summary>The games-service sign-in; the answer comes through the callback.</summary>
public interface ISignIn
{
    string PlayerId { get; }
    void Authenticate(bool allowPrompt, Action<SignInStatus> answer);
}
