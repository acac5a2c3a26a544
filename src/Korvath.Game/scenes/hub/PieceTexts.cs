using Korvath.Engine.Core;
using Korvath.Game.Localization;

namespace Korvath.Game.Scenes.Hub;

/// <summary>The texts a piece is built with, found through the scene it is built into.</summary>
public static class PieceTexts
{
    public static LocalizationTable Of(ScreenObject parent) =>
        parent.Scene is { } scene
            ? GameContext.Texts(scene.App)
            : throw new InvalidOperationException($"'{parent.Name}' is in no scene: build the piece under a scene's or a layer's root");
}
