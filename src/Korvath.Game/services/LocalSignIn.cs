using Korvath.Engine.Platform;
using Korvath.Game.State;

namespace Korvath.Game.Services;

/// <summary>
/// Signs in the local player identity (made once, kept in the settings). The setting
/// "signin_failure" makes it answer "network_error" or "cancelled" instead, so the error paths can be seen.
/// </summary>
public sealed class LocalSignIn(ISettingsStore settings) : ISignIn
{
    private const string IdentityKey = "local_player_id";

    public string PlayerId
    {
        get
        {
            var id = settings.GetString(IdentityKey);
            if (id.Length > 0) return id;
            id = UniqueId.Next();
            settings.SetString(IdentityKey, id);
            return id;
        }
    }

    public void Authenticate(bool allowPrompt, Action<SignInStatus> answer) =>
        answer(settings.GetString(SettingsKeys.SignInFailure) switch
        {
            "network_error" => SignInStatus.NetworkError,
            "cancelled" => SignInStatus.Canceled,
            _ => PlayerId.Length > 0 ? SignInStatus.Success : SignInStatus.Failed,
        });
}
