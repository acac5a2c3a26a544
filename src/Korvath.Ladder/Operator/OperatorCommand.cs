namespace Korvath.Ladder.Operator;

/// <summary>The operator's commands, run from the command line against the configured store; never over HTTP.</summary>
public static class OperatorCommand
{
    public static bool IsOne(string[] args) => args.Length > 0 && args[0] == "fill";

    public static Task<int> RunAsync(string[] args, TimeProvider clock) => Task.FromResult(0);
}
