namespace Korvath.Game.Services;

/// <summary>A kind of notice the game sends, as the player's notification settings would list it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
