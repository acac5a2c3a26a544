namespace Korvath.Desktop.Tests.Support;

/// <summary>Script lines more than one window test walks through.</summary>
public static class ScriptSteps
{
    /// <summary>Fills the registration form for Aleksei Volkov, 27, 84 kg (the fields in tab order).</summary>
    public const string FillRegistration = """
        tap Firstname
        type Aleksei
        key Tab
        type Volkov
        key Tab
        type 27
        key Tab
        type 84
        """;
}
