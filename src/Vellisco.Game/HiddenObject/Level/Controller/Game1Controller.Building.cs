namespace Vellisco.Game.HiddenObject;

// The map and the bar: one chip per layer on the map, one bottom chip per thing to find, and the opening zoom.
public sealed partial class Game1Controller
{
    public const string TapAreaName = "ChildRect";

    private const float OpeningZoomSeconds = 0.5f;

    // The bar: a margin at each end, and the chips with the gaps between them.
    private const float BarMargin = 40;
    private const float ChipGap = 90;
    private const float ChipPitch = iconSize + ChipGap;

    /// <summary>A tap area is this much larger than its thing, and never smaller than a fingertip.</summary>
    private const float TapAreaShare = 1.5f;

    private const float SmallestTapArea = 150;

    /// <summary>On a tablet the picture opens a little smaller than the width, so that its sides show.</summary>
    private const float TabletZoomShare = 0.9f;

    /// <summary>Between the picture at rest and the timed mode's buttons, or a question level's riddle.</summary>
    private const float PropsGap = 20;

    private readonly Dictionary<string, BottomChip> bottomChips = [];

    public float minScale { get; private set; }

    public float maxScale { get; private set; }

    public Node? FindChip(string name) => pivot.Find(name);

    public BottomChip? FindBottomChip(string name) => bottomChips.GetValueOrDefault(name);

    /// <summary>Shows the spotlight on a node: the tutorial's, on a chip of the bar.</summary>
    public void MaskHilightRectTransform(Node rt)
    {
        teachCircle.Node.Active = true;
        teachCircle.SetTarget(rt, 0.3f);
    }

    /// <summary>The timed mode's prop buttons take taps, or wait.</summary>
    public void SetPopAreaInteractableState(bool on) => propArea.SetInteractable(on);

    /// <summary>The first thing that can be found now, in the order of the level file: in a question level, of the current riddle.</summary>
    public Node? FindFirstUnfinishedChip() => activeChips.Values.FirstOrDefault(chip => IsFindable(chip.Name));

    /// <summary>The first such thing whose bottom chip shows whole in the bar.</summary>
    public Node? FindUnfinishedChipInView() =>
        activeChips.FirstOrDefault(entry => IsFindable(entry.Key) && FindBottomChip(entry.Key) is { } chip && IsRtInsideBottomUI(chip.Node)).Value;

    /// <summary>The thing that the player is most likely looking at the chip of.</summary>
    public Node? NextTarget() => FindUnfinishedChipInView() ?? FindFirstUnfinishedChip();

    public bool IsRtInsideBottomUI(Node rt) =>
        Game1FingerController.RectContains(Game1FingerController.RectTransformToScreenSpace(scrollView.Node), Game1FingerController.RectTransformToScreenSpace(rt));

    /// <summary>Pans the map until the thing is in view; false when it is already.</summary>
    public bool MoveChipToViewport(Node rt, float duration)
    {
        if (fingerController.IsRtInsideScreen(rt))
            return false;

        // Measured where the player sees it, so a turned or zoomed map moves the right way.
        var offset = Scene.Root.WorldToLocal(rt.WorldPosition) - Scene.Root.WorldToLocal(Vector2.Zero);
        fingerController.GlideTo(pivot.AnchoredPosition - offset, duration);
        return true;
    }

    /// <summary>Scrolls the bar to a thing's chip, unless it shows whole already.</summary>
    public Routine ScrollToTarget(string name, float duration, bool wait)
    {
        if (FindBottomChip(name) is not { } chip)
            yield break;

        if (IsRtInsideBottomUI(chip.Node))
        {
            if (wait)
                yield return Wait.Seconds(duration);
            yield break;
        }

        var share = scrollContent.Width > 0 ? chip.Node.AnchoredPosition.X / scrollContent.Width : 0;
        var position = share < 0.1f ? 0 : share > 0.9f ? 1 : share;
        scrollView.ScrollTo(position, duration);
        yield return Wait.Seconds(duration);
    }

    private void BuildLevel()
    {
        var layers = LoadLevelJson.levelData;
        var background = layers[Layer.Background];
        var shown = needSelectShowItems ? chooseShowItemsItems() : null;
        var toFind = needSubset ? ChooseFindList(shown) : null;
        findedItems = [.. Enumerable.Repeat(0, layers.Count - 1)];

        var (x0, n) = (BarMargin, 0);
        foreach (var (name, layer) in layers)
        {
            if (shown is not null && !shown.Contains(name))
                continue;

            var chip = pivot.Add(MapChip(name, layer.PlaceIn(background)));
            if (name == Layer.Background)
            {
                chip.SendToBack();
                continue;
            }

            if (needChangePos)
                (allObjRect, allObjPos) = ([.. allObjRect, chip], [.. allObjPos, chip.AnchoredPosition]);

            var side = MathF.Max(MathF.Max(layer.width, layer.height) * (findOneType ? 1 : TapAreaShare), SmallestTapArea);
            chip.Find(TapAreaName)!.Size = new(side);

            // Whole names only, or a saved "12" would also count as "1" and "2".
            var isFound = finishedChips.Contains(name);
            if (!isFound)
            {
                if (toFind is not null && !toFind.Contains(name))
                    continue;
                activeChips[name] = chip;
            }

            if (n < findedItems.Count)
                findedItems[n] = isFound ? 1 : 0;

            AddBottomChip(name, chip, isFound, x0);
            n++;
            x0 += ChipPitch;
            if (Variant == GameType.QuesTion || (findOneType && name == FindOneObject))
                AddFoundMarker(chip);
        }

        scrollContent.Width = x0 - ChipGap + BarMargin;
        scrollView.NormalizedPosition = 0;
        // At rest the whole picture shows, and no higher than the view, so that nothing hides under the timed mode's buttons.
        fingerController.bottomInset = IsTimed && Director.allAdsEnableState
            ? MathF.Max(ViewBottom, BottomInset + TimedPropArea.Rise + PropsGap)
            : ViewBottom;
        // The view of a question level is taken as lowered by its drop, so its top is the riddle's bottom raised by as much.
        if (Variant == GameType.QuesTion)
            fingerController.topInset = QuestionTipBottom + PropsGap - Game1FingerController.QuestionDrop;
        var restingSide = MathF.Min(Canvas.Size.X * (SAUtil.isWidthSreen() ? TabletZoomShare : 1), fingerController.View.Height);
        minScale = restingSide / mapWidth;
        maxScale = 2 * minScale;
        fingerController.curZoomFactor = minScale;
        pivot.AnchoredPosition = fingerController.ClampPosition(fingerController.Resting);
        if (Variant != GameType.QuesTion)
            RestBubbleAbove((Canvas.Size.Y / 2) - pivot.AnchoredPosition.Y - (restingSide / 2));

        pivot.UniformScale = maxScale;
        pivot.ScaleTo(minScale, OpeningZoomSeconds).OnComplete(OpeningZoomEnded);
    }

    private Node MapChip(string name, Place place) => new(name, place)
    {
        new Image(myAssetBundle?.Picture(LoadLevelJson.AssetPath(levelName, name + ".png"))),
        new Node(TapAreaName, Place.Center(0, 0)),
        new Node("TapParticle", Place.Point)
        {
            new ParticleEmitter("Particles/sparkle") { Burst = 12, Speed = (250, 600), Drag = 3, StartSize = (50, 100), Lifetime = (0.4f, 0.8f) },
        }.Hidden(),
    };

    private void AddBottomChip(string name, Node mapChip, bool isFound, float x0)
    {
        var chip = new BottomChip(name, GameIndex.HiddenObject, OnBottomChipTapped);
        chip.Node.Place = Place.Left(iconSize, iconSize).At(x0 + iconSize / 2, 0);
        chip.Node.UniformScale = SAUtil.CalcPopUpAreaScale();
        chip.SetChipSprite(mapChip.Require<Image>().Picture);
        chip.SetChipHilight(isFound);
        scrollContent.Add(chip.Node);
        bottomChips[name] = chip;
    }

    private void OnBottomChipTapped(BottomChip chip)
    {
        if (chip.finished)
            return;

        // Over the chip that was asked about, as far as the screen allows.
        var room = (Canvas.Size.X - hintBubble.Width) / 2 - BarMargin;
        var x = Scene.Root.WorldToLocal(chip.Node.WorldPosition).X;
        hintBubble.AnchoredPosition = hintBubble.AnchoredPosition.WithX(Math.Clamp(x, -room, room));
        ShowHintBubble();
    }

    private void OpeningZoomEnded()
    {
        scrollView.CanScroll = true;
        fingerController.Begin(minScale, maxScale);
        levelInitfinish = true;
        StartTutorial();
        if (Variant == GameType.DarkMode)
            ShowSearchLight();
    }
}
