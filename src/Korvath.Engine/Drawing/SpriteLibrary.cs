namespace Korvath.Engine.Drawing;

/// <summary>Sprites by id, registered by the game at start-up and looked up by <c>Image</c>.</summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, ISprite> _sprites = new(StringComparer.Ordinal);

    public void Register(string id, ISprite sprite) => _sprites[id] = sprite;

    public bool TryGet(string id, out ISprite sprite) => _sprites.TryGetValue(id, out sprite!);

    public bool Contains(string id) => _sprites.ContainsKey(id);
}
