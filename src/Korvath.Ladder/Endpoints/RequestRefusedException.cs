namespace Korvath.Ladder.Endpoints;

/// <summary>A request the server will not do, with the status and the words the caller gets.</summary>
public sealed class RequestRefusedException(int status, string message) : Exception(message)
{
    public int Status { get; } = status;
}
