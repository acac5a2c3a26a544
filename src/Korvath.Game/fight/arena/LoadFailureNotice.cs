using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;

namespace Korvath.Game.Fight;

/// <summary>Shows why no fight can start (a missing save, no opponent for the rank); hidden when both sides loaded.</summary>
public sealed class LoadFailureNotice(FighterArena player, FighterArena enemy, Text message, LocalizationTable texts) : Behaviour
{
    protected override void Start()
    {
        var error = player.LoadError ?? enemy.LoadError;
        if (error is null)
        {
            Owner.SetActive(false);
            return;
        }
        message.Content = texts.Get(error);
        Owner.SetAsLastSibling();
        App.Log.Warn($"Arena cannot start a fight: {error}");
    }
}
