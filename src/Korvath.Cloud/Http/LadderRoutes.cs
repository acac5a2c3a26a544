namespace Korvath.Cloud.Http;

/// <summary>The ladder server's addresses, shared by the server's routes and the client's requests.</summary>
public static class LadderRoutes
{
    public const string SignIn = "/sign-in";
    public const string Health = "/health";
    public const string User = "/users/{id}";
    public const string UserMmr = "/users/{id}/mmr";
    public const string UserLadder = "/users/{id}/ladder";

    /// <summary>Largest window a caller may ask for.</summary>
    public const int MaxWindowSize = 50;

    public static string UserPath(string id) => "users/" + Uri.EscapeDataString(id);
    public static string MmrPath(string id) => UserPath(id) + "/mmr";
    public static string LadderPath(string id, int size) => UserPath(id) + "/ladder?size=" + size;
}
