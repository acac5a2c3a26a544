using System.Numerics;

namespace Korvath.Game.Art.Fighters;

/// <summary>
/// Maps one body's model space to the screen: scale, facing (mirror), and its turn about the
/// vertical axis through the pelvis, which foreshortens it and past 90° shows its other side.
/// </summary>
internal readonly struct BodyView
{
    private readonly Vector2 _origin;
    private readonly float _scale;
    private readonly float _facing;
    private readonly float _pivot;
    private readonly float _turn;
    private readonly float _breadth;

    public BodyView(Vector2 origin, float scale, float facing, BodySkeleton body, float breadth = 1f)
    {
        _breadth = breadth;
        _origin = origin;
        _scale = scale;
        _facing = facing;
        _pivot = body.Pelvis.X;
        _turn = MathF.Cos(body.Turn * MathF.PI / 180f);
    }

    public float Scale => _scale;

    /// <summary>The body shows its other side: near and far limbs swap.</summary>
    public bool ShowsBack => _turn < 0;

    /// <summary>Screen direction of the light: from above, a little in front of the body.</summary>
    public Vector2 Light => Vector2.Normalize(new Vector2(_facing * (_turn < 0 ? -0.55f : 0.55f), -1f));

    public Vector2 Map(Vector2 model) =>
        new(_origin.X + _facing * (_pivot + (model.X - _pivot) * _turn) * _scale, _origin.Y - model.Y * _scale);

    public float Size(float model) => model * _scale;

    /// <summary>A thickness of the body in screen px: the build makes a heavier fighter broader, not taller.</summary>
    public float Thick(float model) => model * _scale * _breadth;
}
