/*
 * Builds the row of buttons or notes for a skin type. For picks the set, and each builder makes a
 * face, creates the behaviour with the texts it must fill, and wraps both in a slot. The finished
 * row also carries a SkinButtonHolder, through which the page drives its buttons together.
 */
namespace Spirel;

/// <summary>What stands under each page of the shop.</summary>
public static class ShopButtons
{
    private const float Height = 140;
    private const float NoteWidth = 900;
    private const float CoinDrawWidth = 560;
    private const float CoinVideoWidth = 330;
    private const float Spacing = 24;

    /// <summary>Four levels pay for the first skin, and three for each of the next two.</summary>
    private static readonly CurrencyData Prices = new(m_StartingPrice: 150, m_IncreaseFactor: 0.25f);
    private static readonly CurrencyRVData VideoCoins = new(m_GainCurrency: 50);

    public static SkinButtonHolder For(ESkinType type)
    {
        // The last case takes in both coin pages, CURRENCY and CURRENCY_NEW, so they have the same
        // price data. A new type without a case of its own would get the coin buttons too.
        SkinBuyButton[] buttons = type switch
        {
            ESkinType.RV => [VideoDraw()],
            ESkinType.ACHIEVEMENT => [Note(Icons.Target, text => new AchievementSkinBuyButton { SkinType = type, m_BuyButtonTxt = text })],
            ESkinType.TROPHYROAD => [Note(Icons.Trophy, text => new TrophyRoadBuyButton { SkinType = type, m_BuyButtonTxt = text })],
            _ => [CoinDraw(type), Coins(type)],
        };
        return Row(Spacing, buttons).Add(new SkinButtonHolder(type, buttons));
    }

    private static CurrencySkinBuyButton CoinDraw(ESkinType type)
    {
        Element face = Row(
            14,
            Word(Words.Of("UNLOCK"), Lettering(Tone.Go), 270),
            Icon(Icons.Coin, 68),
            Word("", Lettering(Tone.Go), 130).Keep(out Text price));
        // The note stands in the middle of the screen, above the card, while the button is the first of its row.
        float middle = (CoinDrawWidth + Spacing + CoinVideoWidth) / 2 - CoinDrawWidth / 2;
        // The row is 560 + 24 + 330 = 914 wide, so its middle lies at 457. The button's own middle
        // lies at 280, which puts the note 177 to the right of it.
        Element note = Plate(520, 76, Palette.Alert, 38).Named("NotEnoughCoins").At(middle, ShopScreen.NoteAboveButtons).Inactive().Holding(
            Word(Words.Of("NOT_ENOUGH_COINS"), TextStyle.Caption, 480)).Element;
        // The price text is still empty here; UpdateCurrencyButtonText fills it.
        var draw = new CurrencySkinBuyButton
        {
            SkinType = type,
            m_BuyButtonTxt = price,
            m_CurrencyData = Prices,
            m_NotEnoughCoinsNote = note,
        };
        // The note hangs on the slot beside the face, so it also moves with the slot's scale.
        return Slot(FaceButton("Unlock", Tone.Go, CoinDrawWidth, Height, face).Calls(draw.BuySkin), draw).Holding(note);
    }

    private static CurrencyRVBuyButton Coins(ESkinType type)
    {
        Element face = Row(14, Icon(Icons.Video, 68), Word("", Lettering(Tone.Video), 130).Keep(out Text gain), Icon(Icons.Coin, 56));
        var coins = new CurrencyRVBuyButton { SkinType = type, m_BuyButtonTxt = gain, m_CurrencyRvData = VideoCoins };
        // The press goes to IncreaseCoinOnRV, as this button leaves BuySkin at its empty base.
        return Slot(FaceButton("VideoCoins", Tone.Video, CoinVideoWidth, Height, face).Calls(coins.IncreaseCoinOnRV), coins);
    }

    private static RVSkinBuyButton VideoDraw()
    {
        // The time lies in the same row but starts inactive; ChangeRVState swaps it with the icon
        // and the word.
        Element face = Row(
            18,
            Icon(Icons.Video, 76).Keep(out Image icon),
            Word(Words.Of("UNLOCK"), Lettering(Tone.Video), 380).Keep(out Text unlock),
            Label("", Lettering(Tone.Quiet), 300).Inactive().Keep(out Text time));
        Button button = FaceButton("VideoUnlock", Tone.Video, 560, Height, face);
        // The looping shine swings the icon's scale between 0.9 and 1.1, and is switched off while
        // the button rests.
        var draw = new RVSkinBuyButton
        {
            SkinType = ESkinType.RV,
            m_UnlockTxt = unlock,
            m_BuyButton = button,
            m_RVImage = icon,
            m_RVTimeText = time,
            m_ShineAnimator =
                face.Add(new Animator(new AnimationState("Shine", 1.2f, t => icon.Scaled(1 + 0.1f * Maths.Sin(t * 360))) { Loops = true })),
        };
        return Slot(button.Calls(draw.ShowSkinVideo), draw);
    }

    /// <summary>
    /// The text has to exist before the behaviour, whose text can be set only at creation, so the
    /// caller passes a function that takes it.
    /// </summary>
    private static SkinBuyButton Note(Sprite icon, Func<Text, SkinBuyButton> create) => Slot(
        Plate(NoteWidth, Height, Palette.Ink).Holding(
            Icon(icon, 80, Palette.Coin).FromLeft(80),
            Paragraph("", TextStyle.Light with { Size = TextStyle.Note.Size }, Height - 30, NoteWidth - 190).At(55, 0).Keep(out Text text)),
        create(text));

    /// <summary>
    /// The slot starts inactive and takes its width from the face. The behaviour sits on the slot,
    /// so hiding or scaling its object acts on the whole face.
    /// </summary>
    private static T Slot<T>(Component face, T behaviour)
        where T : SkinBuyButton => new Element(typeof(T).Name, face.Element.Size.X, Height).Inactive().Holding(face).Add(behaviour);

    private static TextStyle Lettering(Tone tone) => TextStyle.Action.On(tone) with { Size = TextStyle.Light.Size };
}
