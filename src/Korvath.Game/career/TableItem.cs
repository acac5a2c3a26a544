using Korvath.Engine.Core;
using Korvath.Engine.Ui;

namespace Korvath.Game.Career;

/// <summary>One row of a ranked table: rank, record, name, and one style badge or the unknown mark.</summary>
public sealed class TableItem : Component
{
    public Text Position = null!;
    public Text Record = null!;
    public Text FullName = null!;
    public Text Unknow = null!;
    public ScreenObject[] StyleIcons = [];

    /// <summary>The fighter the row shows.</summary>
    public Korvath.Game.State.Parametres? Entry;
}
