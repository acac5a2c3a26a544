using Korvath.Engine.Core;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>The parts of the top bar the main screen's controller drives.</summary>
public sealed record TopBar(ScreenObject[] Tabs, Image[] TabImages, CountingNumber Money, CountingNumber Gold, CountingNumber Tickets, Button BuyTicket);
