using Korvath.Engine.Drawing;

namespace Korvath.Engine.Ui;

/// <summary>One stretch of text in one colour and weight.</summary>
public readonly record struct TextRun(string Text, Rgba? Colour, bool Bold);
