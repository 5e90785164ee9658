/*
 * Extension methods that build the parts menus have in common and return the view, label or object
 * that the caller still has to wire up or place. Some start from a window or a parent, while the
 * cash and busy helpers extend a button that already exists and rely on its content and caption.
 * Larger pieces are made of smaller ones: a skill preview contains a skill icon, and the income
 * counter a cash label. Clips and rarity plates are static and shared by all windows, whereas the
 * players and views are made anew on each call.
 */
using R3;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>The pieces that the windows between levels share.</summary>
public static class MenuKit
{
    /// <summary>
    /// The second colour of both outcomes; only the first tells a won level from a lost one.
    /// </summary>
    static readonly Color Dusk = Color.Hex(0x0B1222, 0.96f);

    /// <summary>
    /// Ends at full alpha and offset 0, which is just where the hiding clip begins, so one can
    /// follow the other without a jump. Keep the two in step.
    /// </summary>
    static readonly CanvasClip IncomeIn = new CanvasClip("CashShow", 0.25f) { Easing = Ease.Out }
        .Fade("", (0, 0), (0.25f, 1))
        .SlideY("", (0, -30), (0.25f, 0));
    /// <summary>
    /// Goes on in the direction of the entrance, from -30 through 0 to 80, instead of turning back.
    /// </summary>
    static readonly CanvasClip IncomeOut = new CanvasClip("CashHide", 0.25f) { Easing = Ease.In }
        .Fade("", (0, 1), (0.25f, 0))
        .SlideY("", (0, 0), (0.25f, 80));

    /// <summary>Covers the city, in a colour that tells a won level from a lost one.</summary>
    public static MissionCompleteBackgroundView AddCurtain(this SceneObject window)
    {
        // The cursor component goes on the window, the view on the image. The image catches the
        // pointer so that clicks don't pass to what is behind it. The roulette's entrance clips
        // find it by the name "Curtain", so a new name has to be changed there too.
        var image = window.With(new FreesCursor()).AddImage(null).Named("Curtain").Catching();
        var curtain = image.Owner.Add(
            new MissionCompleteBackgroundView
            {
                BackgroundImage = image,
                CompletedColorA = Color.Hex(0x14415A, 0.92f),
                CompletedColorB = Dusk,
                FailedColorA = Color.Hex(0x55202C, 0.92f),
                FailedColorB = Dusk,
            }
        );
        // A won level is the default; a caller with a lost one sets the type on the view it gets
        // back.
        curtain.Type = MissionCompleteType.Completed;
        return curtain;
    }

    /// <summary>The middle of the screen at the reference size, under a title.</summary>
    public static SceneObject AddPage(this SceneObject window, string titleKey)
    {
        // The fixed size makes offsets from the middle dependable: the edges are at 960 and 540.
        // The roulette's entrance clips animate this object by the name "Page".
        var page = window.AddElement("Page").Sized(1920, 1080);
        page.AddPhrase(titleKey, 72, width: 1100).At(Align.Top, 0, -50);
        return page;
    }

    /// <summary>A coin and the label beside it.</summary>
    public static TextLabel AddCash(this SceneThing row, float size, Color? color = null)
    {
        // The coin is 15% larger than the text, so a size of 60 gives an icon of 69. Both go
        // straight into the receiver, which has to be a row for them to stand side by side. The
        // colour applies to the label alone.
        row.AddIcon(Icons.Cash, size * 1.15f);
        return row.AddLabel(size, color);
    }

    /// <summary>A button whose caption is followed by an amount of cash, which takes the caption's colour.</summary>
    public static TextLabel WithCash(this Button button)
    {
        // Goes at the end of the button's content, so anything meant to stand before the coin must
        // be added first. Size and colour are copied from the caption now, and the amount is then
        // registered with the template among the things it recolours.
        var amount = button.Content().AddCash(button.Caption().FontSize, button.Caption().Color);
        button.Owner.Require<ButtonTemplate>().SecondColorImages.Add(amount);
        return amount;
    }

    /// <summary>The busy look of a button whose mediator, not the click itself, starts the ad.</summary>
    public static ProcessingButtonView Busy(this Button button) =>
        button.Owner.Add(
            new ProcessingButtonView
            {
                ButtonContentRoot = button.Content(),
                ProcessingRoot = button
                    .AddIcon(Icons.Spinner, 48, button.Caption().Color)
                    .Playing(Motions.Spin)
                    .Hidden()
                    .Owner,
            }
        );

    /// <summary>A line of an icon and a phrase, in place of a button that has nothing to do.</summary>
    public static SceneObject AddNote(
        this SceneThing parent,
        Sprite icon,
        string key,
        Color color,
        float maxWidth = 380
    )
    {
        var row = parent.AddRow(14);
        row.AddIcon(icon, 40, color);
        // The limit is on the phrase alone. With the icon of 40 and the gap of 14, a note at the
        // default limit can be 434 wide, which still fits a skill card's 448.
        row.AddPhrase(key, 30, color).Owner.Require<ContentFit>().MaxWidth = maxWidth;
        return row;
    }

    /// <summary>
    /// Only pairs the label with its phrase and writes nothing to it; the text is left to whoever
    /// holds the result.
    /// </summary>
    public static UpdatableText Formatting(this TextLabel label, string key) =>
        new() { label = label, frase = Phrases.Get(key) };

    /// <summary>Counts winnings just under the cash counter.</summary>
    public static CashIncomeView AddCashIncome(this SceneObject window)
    {
        // Starts at alpha 0, as the showing clip does, so nothing is seen until that clip is
        // played.
        var row = window
            .AddRow(12)
            .Named("Income")
            .At(Align.TopRight, -Theme.Margin - 24, -140)
            .With(new CanvasGroup { Alpha = 0 });
        // The player is given no clip of its own: the view holds both and chooses.
        return row.Add(
            new CashIncomeView
            {
                Text = row.AddCash(48, Theme.Amber),
                Animation = row.Add(new ClipPlayer()),
                ShowCashView = IncomeIn,
                HideCashView = IncomeOut,
                DelayBeforeCollection = 0.25f,
                CountSound = Sfx.Coin,
            }
        );
    }

    /// <summary>
    /// The side is also the scale for the picture, at 64%: a size of 100 gives an icon of 64. The
    /// plate is exposed as the view's background, which the hero offer uses to make it clickable.
    /// </summary>
    public static SkillIconView AddSkillIcon(this SceneThing parent, float size)
    {
        var plate = parent.AddPanel(size, size, MenuArt.SkillLocked).Named("Skill");
        return plate.Owner.Add(
            new SkillIconView
            {
                Background = plate,
                SkillIcon = plate.AddIcon(null, size * 0.64f),
                UnavailableSkillBackground = MenuArt.SkillLocked,
                AvailableSkillBackground = MenuArt.SkillForSale,
                PurchasedSkillBackground = MenuArt.SkillOwned,
                UnavailableSkillColor = Color.Hex(0x7684A0),
                AvailableSkillColor = Color.White,
                PurchasedSkillColor = Theme.Ink,
            }
        );
    }

    /// <summary>A skill's picture at 16:9, with its icon and name in a strip of 100 units below.</summary>
    public static SkillPreviewView AddSkillPreview(this SceneThing parent, float width)
    {
        // A width of 448 gives a picture 252 high and a root 352 high, strip included.
        var height = width * 9 / 16;
        var root = parent.AddElement("Preview").Sized(width, height + 100);
        var stage = root.AddImage(MenuArt.Stage).Sized(width, height).At(Align.Top);
        // The picture is a child of the stage, which shows where there is no picture. In the strip
        // the name is 100 narrower than the whole, leaving 80 for the icon and 20 between them.
        return root.Add(
            new SkillPreviewView
            {
                ImagePreview = stage.AddImage(null),
                SkillIconView = root.AddSkillIcon(80).At(Align.BottomLeft),
                Name = root.AddLabel(38, width: width - 100)
                    .Aligned(Align.Left)
                    .At(Align.BottomRight, 0, 16)
                    .Localized(),
            }
        );
    }

    /// <summary>A card with a reward's picture and amount, edged in the colour of its rarity.</summary>
    public static ContentItemView AddContentItem(this SceneThing parent, float size)
    {
        var root = parent.AddElement("Reward").Sized(size);
        // The card starts with its front up and its back hidden. Icon, amount and shard are added
        // to the front, so they go when it does.
        var (back, front) = (root.AddImage(null).Hidden(), root.AddImage(null));
        // Pairs by position, in the order of the enum's values, and Zip stops at the shorter side.
        // A new rarity therefore needs a colour at the matching place in the plates, or it gets no
        // sprite at all.
        List<RaritySprite> plates =
        [
            .. Enum.GetValues<ContentItemViewModel.Rarity>()
                .Zip(RarityPlates, (rarity, plate) => new RaritySprite(rarity, plate)),
        ];
        return root.Add(
            new ContentItemView
            {
                RewardFront = front.Owner,
                RewardBack = back.Owner,
                RarityFrontBackground = front,
                RarityBackBackground = back,
                FrontSprites = plates,
                BackSprites = plates,
                Icon = front.AddIcon(null, size * 0.52f).At(0, size * 0.1f),
                AmountLabel = front.AddLabel(size * 0.2f, width: size * 0.85f).At(Align.Bottom, 0, size * 0.05f),
                ShardIcon = front.AddIcon(Icons.Shard, size * 0.24f).At(Align.TopRight, -8, -8),
            }
        );
    }

    /// <summary>
    /// One plate for each colour, made once and used for front and back alike. The first fill
    /// colour lies 45% of the way from ink to the rarity's colour. The order has to match the
    /// rarity enum.
    /// </summary>
    static readonly Sprite[] RarityPlates =
    [
        .. new[] { Theme.Slate, Theme.Green, Theme.Sky, Theme.Violet, Theme.Amber }.Select(color =>
            Theme.Plate(20, Color.Lerp(Theme.Ink, color, 0.45f), Color.Hex(0x1B263C), color, 3)
        ),
    ];
}
