using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes;

/// <summary>
/// The registration fields' small helps: a blinking caret on game time in the focused field, and a
/// range that turns red on the field whose number is out of it. Confirming stays silent either way.
/// </summary>
public sealed class FieldHints(InputField[] fields, (InputField Field, Text Range, int Min, int Max)[] ranges) : Behaviour
{
    protected override void Update()
    {
        foreach (var field in fields) field.CaretTime = App.Clock.Time;
        foreach (var (field, range, min, max) in ranges)
        {
            var wrong = field.Text.Length > 0 && !Registration.TryParseInRange(field.Text, min, max, out _);
            range.Colour = wrong ? Theme.RedCorner : Theme.Gold;
        }
    }
}
