using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Game.Art.Fighters;

namespace Korvath.Game.Fight;

/// <summary>
/// Shows where a strike lands: a burst at the point of contact and a short recoil of the figure
/// hit when the defender reacts, then the damage rising over it when the fight applies it. It sits
/// above the figures and follows the fight of the <see cref="FightingController"/> on its parent.
/// </summary>
public sealed class HitFeedback : Behaviour, IFightListener
{
    private const double RecoilIn = 0.06;
    private const double RecoilOut = 0.3;
    private FightingController? _controller;
    private HitEffects _effects = null!;
    private Fight? _fight;
    private float _playerHealth;
    private float _enemyHealth;
    private readonly (double Start, float Push)[] _recoil = new (double, float)[2];

    public HitEffects Effects => _effects;

    protected override void Awake() => _effects = Owner.AddComponent(new HitEffects(() => App.Clock.Time));

    protected override void Update()
    {
        _controller ??= Owner.Parent?.GetComponent<FightingController>();
        if (_fight is null && _controller?.Fight is { } fight)
        {
            _fight = fight;
            Remember();
            fight.Listen(this);
        }
        Recoil(true);
        Recoil(false);
    }

    void IFightListener.Triggered(bool player, string trigger)
    {
        if (Contact(trigger) is not { } contact) return;
        var figure = Figure(player);
        var shown = Shown(player) ? figure : Figure(!player);
        var at = shown.PointOf(shown == figure ? contact.Part : BodyPart.Body, shown.Owner.WorldRect);
        _effects.Spark(at, contact.Size, contact.Part == BodyPart.Guard);
        _recoil[player ? 0 : 1] = (App.Clock.Time, contact.Push);
    }

    void IFightListener.Damaged()
    {
        Lost(true, Controller.Player.fighter.health - _playerHealth);
        Lost(false, Controller.Enemy.fighter.health - _enemyHealth);
        Remember();
    }

    void IFightListener.Regenerated() => Remember();

    private void Lost(bool player, float change)
    {
        if (change > -1) return;
        var figure = Shown(player) ? Figure(player) : Figure(!player);
        _effects.Number(figure.PointOf(BodyPart.Head, figure.Owner.WorldRect) + new Vector2(0, -44), -change);
    }

    private void Remember()
    {
        _playerHealth = Controller.Player.fighter.health;
        _enemyHealth = Controller.Enemy.fighter.health;
    }

    /// <summary>Pushes the figure away from its opponent: quickly out, slowly back.</summary>
    private void Recoil(bool player)
    {
        var (start, push) = _recoil[player ? 0 : 1];
        if (push == 0) return;
        var figure = Figure(player);
        var t = App.Clock.Time - start;
        var k = t < RecoilIn ? t / RecoilIn : Math.Max(0, 1 - (t - RecoilIn) / RecoilOut);
        figure.Offset = new Vector2((figure.FacesRight ? -1 : 1) * push * (float)k, 0);
        if (k <= 0 && t > RecoilIn) _recoil[player ? 0 : 1] = default;
    }

    private FightingController Controller => _controller!;

    private FighterFigure Figure(bool player) => (player ? Controller.Player : Controller.Enemy).Owner.RequireComponent<FighterFigure>();

    private bool Shown(bool player) => Figure(player).Tint.A > 0;

    /// <summary>The defender's reactions that mean a strike reached it, where, and how hard.</summary>
    private static (BodyPart Part, float Size, float Push)? Contact(string trigger) => trigger switch
    {
        "simple_hit" => (BodyPart.Head, 1f, 12f),
        "middle_hit" => (BodyPart.Body, 1f, 10f),
        "knokdown" => (BodyPart.Head, 1.5f, 18f),
        "none" => (BodyPart.Leg, 0.85f, 6f),
        "block" => (BodyPart.Guard, 1f, 5f),
        _ => null,
    };
}
