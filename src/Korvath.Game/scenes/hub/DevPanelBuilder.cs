using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The developer panel of a --dev run: free attribute points, the VIP agent, the test scene, the camp's log probe and the ladder's generated users,
/// none of which a player can reach. A small corner button opens it as a window.
/// </summary>
public static class DevPanelBuilder
{
    public static readonly string[] Attributes = ["Strange", "Agility", "Endurance", "Reaction", "Speed", "Laki"];

    public static void Build(ScreenObject root, App app, Action<string> addPoint, Action buyVip, Action testScene, Action campProbe, Action? fillLadder = null)
    {
        var panel = Widgets.Panel(root, "DevPanel", new Rect(App.CanvasWidth / 2 - 240, 160, 480, 400));
        panel.BlocksInput = true;
        Widgets.Label(panel, "DevTitle", new Rect(24, 16, 432, 36), "Developer", Theme.HeadingSize, Theme.Gold, weight: FontWeight.Bold);
        for (var i = 0; i < Attributes.Length; i++)
        {
            var name = Attributes[i];
            Widgets.Button(panel, "DevAdd" + name, new Rect(24 + i % 3 * 148, 72 + i / 3 * 64, 136, 48), "+1 " + name, () => addPoint(name), size: Theme.SmallSize);
        }
        Widgets.Button(panel, "DevVip", new Rect(24, 216, 136, 56), "VIP agent", buyVip, size: Theme.SmallSize);
        Widgets.Button(panel, "DevTestScene", new Rect(172, 216, 136, 56), "Test scene", testScene, size: Theme.SmallSize);
        Widgets.Button(panel, "DevCampProbe", new Rect(320, 216, 136, 56), "Camp log line", campProbe, size: Theme.SmallSize);
        if (fillLadder is not null)
            Widgets.Button(panel, "DevFillLadder", new Rect(24, 280, 432, 32), "Add 100 generated users to the ladder", fillLadder, size: Theme.SmallSize);
        Widgets.Button(panel, "DevClose", new Rect(24, 320, 432, 56), "Close", () => app.Overlays.Windows.Close(panel), primary: true);
        panel.SetActive(false);

        var open = Widgets.Button(root, "DevButton", new Rect(App.CanvasWidth - 88, App.CanvasHeight - 48, 72, 36), "DEV", () => app.Overlays.Windows.Open(panel), size: Theme.SmallSize);
        open.FindRequired("Label").RequireComponent<Text>().Colour = Theme.Gold;
    }
}
