using Korvath.Engine.Core;

namespace Korvath.Engine.Ui;

/// <summary>
/// Marks a part of a <see cref="StaticLayer"/> that changes every second or so (a countdown and its
/// bar): it is left out of the layer's picture and its version, and drawn over the layer each frame,
/// so its changes never repaint the whole layer. It draws above the rest of the layer, so it suits
/// parts that nothing else of the layer covers.
/// </summary>
public sealed class LivePart : Component;
