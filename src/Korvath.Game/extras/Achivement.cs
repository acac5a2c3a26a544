using Korvath.Engine.Core;
using Korvath.Game.Services;

namespace Korvath.Game.Extras;

/// <summary>Opens the achievements window, drawn afresh from what has been reported so far.</summary>
public sealed class Achivement : Behaviour
{
    public void ShowAchievement()
    {
        var windows = App.Overlays.Windows;
        windows.Root.Find(AchievementsWindow.Name)?.Destroy();
        var catalogue = App.Services.GetOrAdd(() => AchievementCatalogue.Load(App.Data, App.Log));
        var window = AchievementsWindow.Build(windows.Root, GameContext.Texts(App), GameContext.Of(App).Services.Achievements, catalogue, App.Wall);
        windows.Open(window);
    }
}
