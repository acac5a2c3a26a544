using Korvath.Desktop.Platform;

namespace Korvath.Desktop.Tests.Platform;

public class ElfSymbolsTests
{
    private static readonly string Raylib = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [SkippableFact]
    public void The_shipped_raylib_has_the_glfw_functions_the_window_hooks_and_their_exported_anchor()
    {
        Skip.IfNot(File.Exists(Raylib), "no linux-x64 raylib in this build");
        string[] names = ["GetWindowHandle", "glfwSetMouseButtonCallback", "glfwSetKeyCallback", "glfwSetCharCallback", "NoSuchFunction"];
        var symbols = ElfSymbols.Read(Raylib, names)!;
        Assert.Equal(names[..4].Order(), symbols.Keys.Order());
        Assert.Equal(4, symbols.Values.Distinct().Count());
    }

    [Theory]
    [InlineData("not an ELF file at all, just some text that is long enough to fill an ELF header of sixty-four bytes")]
    [InlineData("\u007fELF")]
    [InlineData("")]
    public void A_file_that_is_not_a_whole_elf_file_has_no_symbols(string content)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("korvath-elf").FullName, "lib.so");
        File.WriteAllText(path, content);
        Assert.Null(ElfSymbols.Read(path, ["GetWindowHandle"]));
    }

    [Fact]
    public void A_missing_file_has_no_symbols() =>
        Assert.Null(ElfSymbols.Read(Path.Combine(Path.GetTempPath(), "korvath-no-such-lib.so"), ["GetWindowHandle"]));
}
