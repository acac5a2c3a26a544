/*
 * Grades a NotificationChannel, declared in rising order from Low (0) to High (2).
 */
namespace Korvath.Game.Services;

public enum NotificationImportance
{
    Low,
    Default,
    High,
}
