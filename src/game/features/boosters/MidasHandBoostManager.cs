namespace Spirel;

/// <summary>The midas hand: the rings flash gold, and each gets a golden hoop that pays a coin when the ball falls through.</summary>
public sealed class MidasHandBoostManager : Brastel.Assembly.Tools.SingletonMB<MidasHandBoostManager>
{
    /// <summary>Rings below these get their hoops out of sight.</summary>
    private const int SpunRings = 15;

    private const float Shine = 1.5f;

    private Color platformBaseColorMain;
    private Color platformBaseColorMid;
    private Color platformBaseColorSpec;
    private int direction = 1;

    public required SceneObject fx { get; init; }

    public required Template midasRing { get; init; }

    public Vector3 scaleForce { get; init; } = new(0.5f);

    /// <summary>The seconds of a ring's punch and spin.</summary>
    public float scaleSpeed { get; init; } = 0.25f;

    public int vibrato { get; init; } = 10;

    public float elasticity { get; init; } = 1;

    /// <summary>The seconds from ring to ring.</summary>
    public float delay { get; init; } = 0.25f;

    public Material platformMat { get; init; } = TowerMaterials.Ring;

    public Color platformGoldColor { get; init; } = Color.Hex(0xEBA81C);

    /// <summary>The seconds to gold, and again back.</summary>
    public float flashingSpeed { get; init; } = 2;

    /// <summary>How far the running half of the flash has come.</summary>
    public float flashingIntencity { get; set; } = 1;

    public float fxDuration { get; init; } = 1;

    public float fxDistance { get; init; } = 10;

    public int maxRings { get; init; } = 50;

    /// <summary>The hoops collected in this attempt.</summary>
    public int colectedCoint { get; set; }

    public void UseBooster()
    {
        SceneObject[] platforms = [.. Base.Current.platforms.Take(maxRings)];
        BoosterFanfare.Show(fx);
        After(Wait.Seconds(BoosterFanfare.Seconds), () => Touch(platforms));
    }

    public void ColorLerp(bool forward)
    {
        var basis = new ColorSet(platformBaseColorMain, platformBaseColorMid, platformBaseColorSpec);
        Color gold = platformGoldColor;
        float t = Math.Clamp(flashingIntencity, 0, 1);
        platformMat.Colors = forward
            ? ColorSet.Lerp(basis, new ColorSet(gold, gold * Shine, gold * Shine), t)
            : ColorSet.Lerp(ColorSet.Flat(gold), basis, t);
    }

    private void Touch(SceneObject[] platforms)
    {
        CoinView currency = CoinView.Current;
        (currency.Object.Active, currency.m_Group.Alpha) = (true, 1);
        StartRoutine(Gild(platforms));
        fx.MoveBy(-Vector3.UnitY * fxDistance, fxDuration).Eased(Easing.InSine).OnComplete(() => fx.Active = false);
        (platformBaseColorMain, platformBaseColorMid, platformBaseColorSpec) = platformMat.Colors;
        Flash(forward: true).OnComplete(() => Flash(forward: false));
    }

    private Tween Flash(bool forward) => Tweens.Between(this, 0, 1, flashingSpeed, progress =>
    {
        flashingIntencity = progress;
        ColorLerp(forward);
    });

    private IEnumerator<Wait> Gild(SceneObject[] platforms)
    {
        // The finish ring is gone once the bonus end has begun.
        foreach ((int index, SceneObject ring) in platforms.Index().Where(entry => !entry.Item.IsDestroyed))
        {
            if (index < SpunRings)
            {
                ring.PunchScale(scaleForce, scaleSpeed, vibrato, elasticity);
                ring.TurnBy(Vector3.UnitY * 360 * direction, scaleSpeed);
                direction = -direction;
            }

            midasRing.Spawn(ring.Position, Quaternion.Identity);
            yield return Wait.Seconds(delay);
        }
    }
}
