/*
 * Polls the registration's avatar index on each update and rewrites the text when it differs.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Scenes;

/// <summary>Shows "3 / 10" under the avatar carousel.</summary>
public sealed class AvatarCounter(Registration registration, Text text) : Behaviour
{
    /// <summary>
    /// -1 differs from a zero-based index, so the first Update fills the text.
    /// </summary>
    private int _shown = -1;

    protected override void Update()
    {
        if (_shown == registration.currentAvatar) return;
        _shown = registration.currentAvatar;
        text.Content = $"{_shown + 1} / {registration.AvatarSprites.Length}";
    }
}
