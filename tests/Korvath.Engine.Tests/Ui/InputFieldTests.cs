/*
 * Checks that InputField limits, deletes and filters text by whole characters as a reader sees
 * them, not by UTF-16 units. Cuts serves both ways text gets in, Type and the Text property.
 */
using Korvath.Engine.Ui;

namespace Korvath.Engine.Tests.Ui;

public class InputFieldTests
{
    /// <summary>
    /// Each row is a limit, the input and what is kept. The thumb with its skin tone is four UTF-16
    /// units but counts as one, so a limit of 3 keeps it after "ab".
    /// </summary>
    public static TheoryData<int, string, string> Cuts => new()
    {
        // 23 letters and an emoji: the emoji is the 24th character and stays whole.
        { 24, new string('a', 23) + "😀😀", new string('a', 23) + "😀" },
        { 3, "ab👍🏽c", "ab👍🏽" },
        { 2, "e\u0301e\u0301e\u0301", "e\u0301e\u0301" },
        { 24, "Ana", "Ana" },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void Typed_or_pasted_text_is_cut_at_the_limit_without_splitting_a_character(int limit, string typed, string kept)
    {
        var field = new InputField { CharacterLimit = limit };
        field.Type(typed);
        Assert.Equal(kept, field.Text);
        Assert.DoesNotContain('\uFFFD', field.Text);
        // A high surrogate at the end would be the first half of a split emoji.
        Assert.False(char.IsHighSurrogate(field.Text[^1]));
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_text_set_past_the_limit_is_cut_the_same_way(int limit, string text, string kept)
    {
        // Initializers run in written order, so the limit is in force when the text is set.
        var field = new InputField { CharacterLimit = limit, Text = text };
        Assert.Equal(kept, field.Text);
    }

    [Theory]
    [InlineData("Ana😀", "Ana")]
    [InlineData("👍🏽", "")]
    [InlineData("ab", "a")]
    public void Backspace_removes_the_last_whole_character(string text, string left)
    {
        var field = new InputField { Text = text };
        field.Backspace();
        Assert.Equal(left, field.Text);
    }

    [Theory]
    [InlineData("Ana\nLima\t!", "AnaLima!")]
    [InlineData("2x4", "24")]
    public void Pasted_text_keeps_only_what_the_field_accepts(string pasted, string kept)
    {
        // Only the row that starts with 2 gets a digit filter. The other has none, yet its line
        // break and tab are still dropped.
        var field = new InputField { Accepts = pasted.StartsWith('2') ? char.IsDigit : null };
        field.Type(pasted);
        Assert.Equal(kept, field.Text);
    }
}
