using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>
/// The main screen's fighter as training sees it: the shared record, how to refresh its display
/// and save it, and how to re-check the technique locks once its attributes grew.
/// </summary>
/// <param name="Derive">Works out what the record derives from its attributes (its fighting points) before it is saved.</param>
public sealed record TrainingPlayer(Func<Parametres> Record, Action RefreshAndSave, Func<IReadOnlyList<TechniqueCheck>> RecheckTechniques,
    Action<Parametres>? Derive = null);
