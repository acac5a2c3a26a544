namespace Korvath.Game.Scenes;

/// <summary>A listener of scene requests: takes the scene number.</summary>
public delegate void Switch(int scene);
