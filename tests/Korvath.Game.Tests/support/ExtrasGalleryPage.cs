using Korvath.Game.Services;

namespace Korvath.Game.Tests.Support;

/// <summary>The gallery (scene 4) with the main screen's extras, over the test game's in-memory clipboard and opener.</summary>
public sealed class ExtrasGalleryPage
{
    public ExtrasGalleryPage(TestGame game)
    {
        Game = game;
        game.Start(4);
    }

    public TestGame Game { get; }
    public MemoryClipboard Clipboard => (MemoryClipboard)Game.Services.Clipboard;
    public MemoryUrlOpener Opener => (MemoryUrlOpener)Game.Services.Opener;
    public string Toast => Game.Host.Get<Korvath.Engine.Ui.Text>("ToastText").Content;
}
