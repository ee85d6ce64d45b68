namespace Spirel;

/// <summary>Spins the tower until there is a gap under the ball. Its two feelers are drawn, yellow while they touch something.</summary>
public sealed class AutoPlayer : Brastel.Assembly.Tools.SingletonMB<AutoPlayer>
{
    private const float FeelerWidth = 0.08f;

    private static readonly Material Clear = new("Feeler", ColorSet.Flat(Color.White));
    private static readonly Material Touching = new("Feeler touching", ColorSet.Flat(Palette.Coin));

    private readonly MeshRenderer left = Feeler();
    private readonly MeshRenderer right = Feeler();

    private Base? levelBase;
    private mc? character;

    public bool autoPlayActive { get; private set; }

    /// <summary>Far enough to find the next ring as soon as the last is passed, and never the one after.</summary>
    public float raycastDistance { get; init; } = 13;

    /// <summary>How far to either side of the ball's middle the feelers hang.</summary>
    public float xSize { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public float autoRotSpeed { get; init; } = 2500;

    public void ToggleAutoPlay()
    {
        if (NavBarManager.IsOn)
        {
            NavBarManager.Instance?.HideNavBar();
        }

        autoPlayActive = !autoPlayActive;
    }

    public void AutoPlayLogic()
    {
        if (levelBase is { } tower && character is { } ball)
        {
            bool isSolid = Feel(ball, left, -xSize) | Feel(ball, right, xSize);
            tower.currentAngleSpeed = isSolid ? autoRotSpeed : 0;
        }
    }

    protected override void OnCreate()
    {
        (levelBase, character) = (Base.Current, mc.Current);
        Object.Holding(left, right);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed('P'))
        {
            ToggleAutoPlay();
        }

        left.Enabled = right.Enabled = autoPlayActive && character is { isActive: true };
        if (autoPlayActive)
        {
            AutoPlayLogic();
        }
    }

    private static MeshRenderer Feeler() => MeshRenderer.Create("Feeler", Shapes.Cube, Clear);

    private bool Feel(mc character, MeshRenderer feeler, float x)
    {
        SceneObject ball = character.Object;
        Vector3 from = ball.Position + Vector3.UnitX * x;
        bool isSolid = Physics.Raycast(new Ray(from, -ball.Up), raycastDistance, hitTriggers: false) is not null;
        feeler.Material = isSolid ? Touching : Clear;
        feeler.Scaled(FeelerWidth, raycastDistance, FeelerWidth).Object.Position = from - ball.Up * raycastDistance / 2;
        return isSolid;
    }
}
