using Korvath.Engine.Core;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Extras;

/// <summary>
/// The behaviours behind the main screen's share, review, achievements and store buttons, on one
/// object of the screen; the screen binds its buttons to their operations.
/// </summary>
public sealed record MainScreenExtras(Share Share, Review Review, Achivement Achivement, StoreEvents StoreEvents)
{
    public const string ObjectName = "Extras";

    public static MainScreenExtras Attach(ScreenObject root)
    {
        var holder = root.AddChild(ObjectName, new Rect(0, 0, 0, 0));
        return new MainScreenExtras(holder.AddComponent(new Share()), holder.AddComponent(new Review()),
            holder.AddComponent(new Achivement()), holder.AddComponent(new StoreEvents()));
    }
}
