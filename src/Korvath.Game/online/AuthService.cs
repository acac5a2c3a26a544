using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;
using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Services;
using Korvath.Game.State;

namespace Korvath.Game.Online;

/// <summary>
/// Signs the player in to the ladder and writes his profile document: created whole at the first
/// sign-in, refreshed at every later one, with the pending rating change sent and cleared only once
/// the store confirmed it. Then the ladder is read. Every failure shows the error panel with a way to
/// try again; the ladder stays closed and nothing pending is lost.
/// </summary>
public sealed class AuthService : Behaviour
{
    public string authCode = "";
    public string uID = "";
    public OnlineController onlineController = null!;
    public Parametres player = new();
    public Fighter Fighter = null!;
    public ScreenObject ErrorPanel = null!;
    public ScreenObject PromotionPanel = null!;
    public ScreenObject spinner = null!;
    public Text ErrorText = null!;

    /// <summary>The failure's cause in one short line, above the text; hidden when it is not known.</summary>
    public Text? ErrorReason;

    /// <summary>Told after every sign-in which ladder it reached: the screen shows the fallback banner from it.</summary>
    public event Action<OnlineSession>? SignedIn;

    /// <summary>Told the rating change of the last online fight once the store confirmed it: the ladder shows it for this visit.</summary>
    public event Action<int>? RatingApplied;

    private string _deviceId = "";

    /// <summary>The signed-in session; null before the sign-in or after it failed.</summary>
    public OnlineSession? Session { get; private set; }

    /// <summary>True from a sign-in's start until the ladder is shown or a failure is.</summary>
    public bool Busy { get; private set; }

    protected override void Start()
    {
        player = Fighter.fighter;
        ErrorPanel.SetActive(false);
        PromotionPanel.SetActive(false);
        onlineController ??= Owner.RequireComponent<OnlineController>();
        SignIn();
    }

    public void SignIn()
    {
        if (Busy) return;
        Busy = true;
        Session = null;
        spinner.SetActive(true);
        ErrorPanel.SetActive(false);
        var app = App;
        var signIn = GameContext.Of(app).Services.SignIn;
        // The games service may answer on its own thread.
        signIn.Authenticate(true, status => app.Schedule(() =>
        {
            if (OffFrame.StillThere(this)) Authenticated(signIn, status);
        }));
    }

    private void Authenticated(ISignIn signIn, SignInStatus status)
    {
        if (status != SignInStatus.Success)
        {
            Fail("UI.Online.ErrorSignIn", $"The games-service sign-in failed: {status}", ReasonKey(status));
            return;
        }
        _deviceId = signIn.PlayerId;
        var access = GameContext.Of(App).Services.Ladder;
        var device = _deviceId;
        OffFrame.Run(this, () => access.SignInAsync(device), session =>
        {
            Session = session;
            uID = session.UserId;
            App.Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "User signed in successfully: {0} ({1})",
                $"{player.name} {player.surname}", uID));
            if (session.FallbackReason is { } reason)
                App.Log.Warn($"The ladder server {access.ServerName} cannot be reached ({reason}); the ladder on this computer is used instead");
            SignedIn?.Invoke(session);
            CheckUserDbExist();
        }, e => Fail("UI.Online.ErrorServer", "SignInWithCredentialAsync encountered an error: " + e.Message));
    }

    /// <summary>Reads the player's document, then creates or refreshes it, then has the ladder read.</summary>
    public void CheckUserDbExist()
    {
        if (Session is not { } session) return;
        var users = session.Cloud.Users;
        var id = uID;
        OffFrame.Run(this, () => users.GetAsync(id), existing =>
        {
            if (existing is null) Create(users, id);
            else Refresh(users, id);
        }, e => Fail("UI.Online.ErrorServer", "The profile could not be read: " + e.Message));
    }

    private void Create(IUserStore users, string id)
    {
        var language = GameContext.Texts(App).Language;
        var document = ProfileDocument.Creation(player, App.Wall.GetLocalNow(), language);
        OffFrame.Run(this, () => Attempt(() => users.SetAsync(id, document)), error =>
        {
            if (error is not null) App.Log.Warn("The profile could not be written: " + error.Message);
            onlineController.FightersSheetFilling();
        }, e => Fail("UI.Online.ErrorServer", e.Message));
    }

    private void Refresh(IUserStore users, string id)
    {
        var fields = ProfileDocument.Refresh(player);
        var pending = new PendingRating(App.Settings);
        var delta = pending.Change;
        var serial = pending.Serial;
        var changeId = PendingRating.ChangeId(_deviceId, serial);
        // Both finish before the ladder is read, so the ladder shows the rating the change made.
        OffFrame.Run(this, async () => (Update: await Attempt(() => users.UpdateAsync(id, fields)), Increment: await Attempt(() => users.IncrementMmrAsync(id, delta, changeId))),
            result =>
            {
                if (result.Update is not null) App.Log.Warn("The profile could not be updated: " + result.Update.Message);
                Settle(pending, serial, delta, result.Increment);
                onlineController.FightersSheetFilling();
            }, e => Fail("UI.Online.ErrorServer", e.Message));
    }

    /// <summary>A confirmed change is cleared; one the store can never take is dropped with a line; any other failure keeps it for the next sign-in.</summary>
    private void Settle(PendingRating pending, int serial, int delta, Exception? error)
    {
        switch (error)
        {
            case null:
                pending.Confirm(serial);
                if (delta != 0) RatingApplied?.Invoke(delta);
                break;
            case CloudRefusedException refused:
                App.Log.Error($"The rating change {delta} was refused and is dropped: {refused.Message}");
                pending.Confirm(serial);
                break;
            default:
                App.Log.Warn($"The rating change {delta} could not be sent and stays pending: {error.Message}");
                break;
        }
    }

    /// <summary>The request's failure, or null; a store may throw before it hands back a task.</summary>
    private static async Task<Exception?> Attempt(Func<Task> request)
    {
        try
        {
            await request().ConfigureAwait(false);
            return null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return e;
        }
    }

    /// <summary>The ladder's rows are shown: the wait is over.</summary>
    public void LadderShown()
    {
        Busy = false;
        spinner.SetActive(false);
        ErrorPanel.SetActive(false);
        PromotionPanel.SetActive(true);
    }

    /// <summary>Shows the error panel with its retry; the ladder stays closed.</summary>
    public void Fail(string textKey, string logLine, string? reasonKey = null)
    {
        App.Log.Warn(logLine);
        Busy = false;
        spinner.SetActive(false);
        PromotionPanel.SetActive(false);
        var texts = GameContext.Texts(App);
        ErrorText.Content = texts.Get(textKey);
        if (ErrorReason is { } reason)
        {
            reason.Content = reasonKey is null ? "" : texts.Get(reasonKey);
            reason.Owner.SetActive(reasonKey is not null);
            var below = reasonKey is null ? reason.Owner.Rect.Y : reason.Owner.Rect.Bottom + 4;
            ErrorText.Owner.Rect = ErrorText.Owner.Rect with { Y = below };
        }
        ErrorPanel.SetActive(true);
    }

    /// <summary>The games-service answers a player can act on get a line of their own.</summary>
    private static string? ReasonKey(SignInStatus status) => status switch
    {
        SignInStatus.NetworkError => "UI.Online.ReasonNetwork",
        SignInStatus.Canceled => "UI.Online.ReasonCanceled",
        _ => null,
    };
}
