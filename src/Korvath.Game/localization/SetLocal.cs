using Korvath.Engine.Core;

namespace Korvath.Game.Localization;

/// <summary>Loads the localization table and picks its language from the device language.</summary>
public sealed class SetLocal : Behaviour
{
    protected override void Awake()
    {
        var table = App.Services.GetOrAdd(() => LocalizationTable.Load(App.Data, "Localization", App.Log));
        table.Language = LocalizationTable.LanguageFor(App.Platform.Language);
    }
}
