namespace Spirel;

/// <summary>An item of the challenge shop. Item 0 is free; any other opens with challenge <see cref="iD"/> − 1, done or bought.</summary>
public sealed class ShopButton : Component
{
    /// <summary>The item has been put to use. For a ball, this is all that happens.</summary>
    public event Action? Applied;

    public required int iD { get; init; }
    public required Image overlay { get; init; }
    public required Image progressionBarImage { get; init; }
    public required SceneObject priceBlock { get; init; }
    public required int price { get; init; }

    /// <summary>The marker that the items of a grid share.</summary>
    public SceneObject? selectBg { get; init; }

    public bool isPlatform { get; init; }

    public bool isColumn { get; init; }

    public bool interactable { get; set; } = true;

    /// <summary>The item is in a carousel, which keeps its own marker.</summary>
    public bool isNewSkinMenu { get; init; }

    public bool IsInUse => iD == (isPlatform ? SkinManager.Current.currentSkinPlatform
        : isColumn ? SkinManager.Current.currentSkinColumn
        : SkinManager.Current.currentSkin);

    private static ChallengeManager Challenges => ChallengeManager.Current;

    private ChallengeTask Challenge => Challenges.tasks[iD - 1];

    private int Progress => Challenges.challengeCounter[iD - 1];

    public bool IsUnblocked() => iD == 0 || Challenges.isChallengeDone(iD - 1);

    public string GetDescription() => Challenge.Wording;

    public string GetStats() => $"{Progress} / {Challenge.value}";

    public void Clicked()
    {
        if (interactable)
        {
            ApplySkin();
        }
    }

    public void ApplySkin()
    {
        if (!IsUnblocked())
        {
            return;
        }

        if (isPlatform)
        {
            SkinManager.Current.SetSkinPlatform(iD);
        }
        else if (isColumn)
        {
            SkinManager.Current.SetSkinColumn(iD);
        }

        Applied?.Invoke();
    }

    public void PreviewSkin()
    {
        if (isPlatform)
        {
            SkinManager.Current.PreviewSplash(iD);
        }
    }

    /// <summary>Sells nothing that the balance cannot pay for, and nothing twice.</summary>
    public void BuySkin()
    {
        if (IsUnblocked() || mc.Current.Currency < price)
        {
            return;
        }

        mc.Current.AddMoney(-price);
        Challenges.SetChallengeStatus(iD - 1, true);
        Audio.Play(Sounds.Coin);
        ShowLock();
        ApplySkin();
    }

    protected override void OnStart()
    {
        progressionBarImage.FillAmount = IsUnblocked() ? 1 : (float)Progress / Challenge.value;
        ShowLock();
    }

    protected override void OnUpdate()
    {
        if (isNewSkinMenu)
        {
            return;
        }

        ShowLock();
        if (IsInUse)
        {
            selectBg?.Position = Object.Position;
        }
    }

    private void ShowLock()
    {
        overlay.Object.Active = priceBlock.Active = !IsUnblocked();
        progressionBarImage.Object.Active = !IsUnblocked() && Progress < Challenge.value;
    }
}
