using System.Globalization;

namespace Korvath.Game.Localization;

/// <summary>Numbers as the player's language writes them: "3,000" in English, "3 000" in Russian, and a weight with its unit.</summary>
public static class Numbers
{
    /// <summary>A space that never breaks a number over two lines.</summary>
    private const string NoBreak = "\u00A0";

    private static readonly NumberFormatInfo EnglishFormat = new() { NumberGroupSeparator = ",", NegativeSign = "-" };
    private static readonly NumberFormatInfo RussianFormat = new() { NumberGroupSeparator = NoBreak, NegativeSign = "-" };

    public static string Whole(long value, string language) =>
        value.ToString("#,0", language == LocalizationTable.Russian ? RussianFormat : EnglishFormat);

    public static string Whole(long value, LocalizationTable texts) => Whole(value, texts.Language);

    /// <summary>A weight in kilograms with the language's unit: "84 kg", "84 кг".</summary>
    public static string Weight(int kilograms, LocalizationTable texts) => Whole(kilograms, texts) + NoBreak + texts.Get("UI.Unit.Kg");

    /// <summary>
    /// Money as the language writes it: "$1,200" in English, "1 200 $" in Russian (the spaces never
    /// break). Screens whose money text is fixed by the rules keep that form.
    /// </summary>
    public static string Dollars(long value, LocalizationTable texts) => Dollars(value, texts.Language);

    public static string Dollars(long value, string language) => language == LocalizationTable.Russian
        ? (value < 0 ? "-" : "") + Whole(Math.Abs(value), language) + NoBreak + "$"
        : (value < 0 ? "-" : "") + "$" + Whole(Math.Abs(value), language);

    /// <summary>Money with its sign: "$ 3,000".</summary>
    public static string Money(long value, LocalizationTable texts) => "$ " + Whole(value, texts);
}
