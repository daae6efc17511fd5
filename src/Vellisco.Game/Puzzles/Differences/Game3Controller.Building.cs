using System.Globalization;

namespace Vellisco.Game.Puzzles;

// The two frames, the level file and the two copies, and what the progress file says was found before.
public sealed partial class Game3Controller
{
    public const string UpperCopyName = "UpperCompareImage";
    public const string LowerCopyName = "LowerCompareImage";

    /// <summary>Where a level's pictures lie in its bundle. A story level's bundle holds them by bare name.</summary>
    public const string PicturePath = "Assets/Game3/Resources/Game3/Game3Template/";

    private const float MarkerShare = 1.3f;
    private const float SmallestMarker = 90;

    /// <summary>A share of the room's width and height, so that the frame's border stays inside it.</summary>
    private const float WidthShare = 0.98f;

    private const float HeightShare = 0.963f;

    /// <summary>The two frames, as large as the room for one allows, one above the other, the pair in the middle of the play area.</summary>
    private void LayOutAreas()
    {
        upperHalfAreaRT.Place = Place.TopStrip(HalfHeight, PlayTop);
        var room = upperHalfAreaRT.Rect;
        var width = MathF.Min(WidthShare * room.Width, HeightShare * room.Height / PictureAspect);
        var size = new Vector2(width, PictureAspect * width);
        upperAreaRT.Size = lowerAreaRT.Size = size;

        var playHeight = middleArea.Height - PlayTop - PlayBottom;
        var pairCentre = (middleArea.Height / 2) - PlayTop - (playHeight / 2);
        upperAreaRT.LocalPosition = new(0, pairCentre + ((size.Y + FrameGap) / 2));

        // The lower frame hangs under the upper one by the upper one's height and the gap; the play area is not scaled, so its
        // units are the canvas's, and the gap is 0.35 of the world's unit.
        lowerAreaRT.LocalPosition = upperAreaRT.LocalPosition - new Vector2(0, size.Y + FrameGap);
    }

    /// <summary>The level file's background size and difference layers; false when it cannot be played.</summary>
    private bool ReadLayout()
    {
        allDifferentiaPixelRectDictionary.Clear();
        var text = currentGameAssetBundle?.Text(LevelName + ".json");
        if (LoadLevelJson.ReadLayers(JsonTree.ParseObject(text)) is not { } layers)
            return false;

        foreach (var (name, layer) in layers)
        {
            if (name == Layer.Background)
            {
                (templateBasePixelWidth, templateBasePixelHeight) = (layer.width, layer.height);
                continue;
            }

            // A line break would let a layer's name pass for two lines of the progress file.
            if (name.AsSpan().ContainsAny('\n', '\r'))
                return false;

            allDifferentiaPixelRectDictionary[name] = layer;
        }

        return true;
    }

    private void BuildCopies()
    {
        var windowSize = upperImageAreaRT.Size;
        var upper = new Node(UpperCopyName, Place.Center(windowSize.X, windowSize.Y))
        {
            new Image(Picture(Layer.Background)) { Fit = ImageFit.Stretch },
            new Game3CompareImage(),
        }.Hidden();
        upperImageAreaRT.Add(upper);
        upperCompareImageComponent = upper.Require<Game3CompareImage>();
        fingerGestureController.upperCompareImageRT = upper;

        var scale = windowSize / new Vector2(templateBasePixelWidth, templateBasePixelHeight);
        findedItems = [.. Enumerable.Repeat(0, allDifferentiaPixelRectDictionary.Count)];
        foreach (var (name, layer) in allDifferentiaPixelRectDictionary)
            upperCompareImageComponent.AddDifferentiaItem(upper.Add(DifferentiaImage(name, layer, scale)).Require<Game3Differentia>());

        var lower = upper.Clone(lowerImageAreaRT);
        lower.Name = LowerCopyName;
        lower.AnchoredPosition = Vector2.Zero;
        lowerCompareImageComponent = lower.Require<Game3CompareImage>();
        fingerGestureController.lowerCompareImageRT = lower;

        // Each difference is drawn on one copy only, and which one is drawn anew at every visit.
        for (var i = 0; i < upperCompareImageComponent.allDifferentiaList.Count; i++)
        {
            var onUpper = Chance.Range(0, 10000) % 100 < 50;
            upperCompareImageComponent.allDifferentiaList[i].SetSelfImageVisibleState(onUpper);
            lowerCompareImageComponent.allDifferentiaList[i].SetSelfImageVisibleState(!onUpper);
        }
    }

    /// <summary>A layer's picture over its rectangle, which takes the taps; a ring round it marks it found.</summary>
    private Node DifferentiaImage(string name, Layer layer, Vector2 scale)
    {
        var size = layer.Size * scale;
        var side = MathF.Max(MathF.Max(size.X, size.Y) * MarkerShare, SmallestMarker);
        var marker = new Image("UI/ring") { Color = Palette.Leaf, FillMode = FillMode.Clockwise };
        return new Node(name, Place.BottomLeft(size.X, size.Y).At(new Vector2(layer.x, layer.y) * scale))
        {
            new Image(Picture(name)) { Fit = ImageFit.Stretch },
            new Node("correctMarker", Place.Center(side, side)) { marker }.Untouchable(),
            new Game3Differentia(marker),
        };
    }

    /// <summary>Looked up in the bundle's own table of contents only, so a name from the level file can never reach the disk.</summary>
    private Picture? Picture(string layerName) =>
        currentGameAssetBundle?.Picture(Director.storyMode ? layerName + ".png" : PicturePath + LevelName + "/" + layerName + ".png");

    private void LoadProgress()
    {
        allFoundDifferentiaNameList.Clear();
        var lines = Game3DataManager.getTemplateProgressData(LevelName);
        foreach (var line in lines)
        {
            if (int.TryParse(line, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0 && n <= findedItems.Count)
                findedItems[n - 1] = 1;
        }

        allFoundDifferentiaNameList.AddRange(lines);
    }

    private void RestoreFoundStates()
    {
        foundDifferentiaNum = 0;
        var layers = upperCompareImageComponent!.allDifferentiaList;
        for (var i = 0; i < layers.Count; i++)
        {
            if (!allFoundDifferentiaNameList.Contains(layers[i].Node.Name))
                continue;

            MarkFound(i);
            foundDifferentiaNum++;
        }
    }

    private void MarkFound(int index)
    {
        upperCompareImageComponent!.allDifferentiaList[index].SetDifferentiaFoundState(true);
        lowerCompareImageComponent!.allDifferentiaList[index].SetDifferentiaFoundState(true);
    }
}
