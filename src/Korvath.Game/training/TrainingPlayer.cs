using Korvath.Game.State;

namespace Korvath.Game.Training;

/// <summary>
/// The main screen's fighter as training sees it: the shared record, how to refresh its display
/// and save it, and how to re-check the technique locks once its attributes grew.
/// </summary>
public sealed record TrainingPlayer(Func<Parametres> Record, Action RefreshAndSave, Func<IReadOnlyList<TechniqueCheck>> RecheckTechniques);
