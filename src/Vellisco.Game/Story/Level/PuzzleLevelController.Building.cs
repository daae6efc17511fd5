/*
 * Turns the template's names, records and rectangles into nodes under the background. LoadProgress
 * must run before GetAllPuzzleElements, which reads the collected names to seed the pick count and
 * alter records. TemplateAreaAdaptation sets scaleAmout, and ModifyAllPuzzleElements needs both
 * that and the made elements to place pictures, nest children and restore progress. The counts and
 * lists filled here are what the collecting code later updates and compares to decide the win.
 */
namespace Vellisco.Game.Story;

// Fitting the picture to the screen, making the elements, and placing them from the level file's rectangles.
public sealed partial class PuzzleLevelController
{
    private const float TallBase = 3200;

    /// <summary>Every element made, in the order made, which is the order drawn.</summary>
    public OrderedDictionary<string, PuzzleElement> allPuzzleElementDictionary { get; } = [];

    /// <summary>The collectables, in the order of their chips.</summary>
    public List<InteractItem> allFinalElementList { get; } = [];

    /// <summary>
    /// Counts the elements whose needCollect is true; CheckWin reports a win when currentPickCount
    /// equals it.
    /// </summary>
    public int allNeedPickCount { get; private set; }

    public int currentPickCount { get; private set; }

    /// <summary>Collected names as the progress string lists them.</summary>
    public List<string> collectedObjs { get; } = [];

    /// <summary>Every name already in the bar, from earlier visits and this one.</summary>
    public HashSet<string> BottomTempcollectedObjs { get; } = [];

    public string[] leftItem { get; private set; } = [];

    /// <summary>
    /// Gives null both for an unknown name and for an element whose node is gone, so callers need
    /// only one check.
    /// </summary>
    public InteractItem? Item(string name) =>
        allPuzzleElementDictionary.TryGetValue(name, out var element) ? element.Node.OrNull() is null ? null : element.Node.Get<InteractItem>() : null;

    private void LoadProgress()
    {
        collectedObjs.Clear();
        // Drops empty parts and the "-1" marker, so "" and "-1" both give no names, while
        // "key,cup" gives two.
        collectedObjs.AddRange(Game4DataManager.GetGame4Progress(LevelName).Split(',').Where(name => name.Length > 0 && name != "-1"));
    }

    private void TemplateAreaAdaptation()
    {
        var aspect = templateBasePixelWidth / templateBasePixelHeight;
        var room = middleAreaRT.Size;
        var tablet = Screen.Width / (float)Screen.Height >= 0.7f;
        var tall = templateBasePixelHeight >= TallBase;
        // A tablet fits an ordinary picture by height and a tall one by width; other screens do
        // the reverse. With a room of 1440 by 2000, a square picture becomes 1440 by 1440 by
        // width, or 2000 by 2000 by height.
        var fitHeight = tablet != tall;
        var size = fitHeight ? new Vector2(aspect * room.Y, room.Y) : new Vector2(room.X, room.X / aspect);
        templateAreaRT.Size = size;
        // Outside the tall tablet case, a picture 1000 high in a room of 2000 gets min(500, 1500)
        // = 500, and one 2500 high gets min(1250, 750) = 750, which keeps its top within the room.
        templateAreaRT.AnchoredPosition = tablet && tall
            ? new(0, 2560 - (2 * (size.Y - 2560)))
            : new(0, MathF.Min(size.Y / 2, room.Y - (size.Y / 2)));
        scaleAmout = size.X / templateBasePixelWidth;
    }

    private void SetTemplateBgSprite()
    {
        var background = templateBgRT.Require<Image>();
        if (template!.loadBGPic && BundlePicture(PuzzleTemplate.Background) is { } picture)
            background.Picture = picture;
        else
            background.Color = Color.White.WithAlpha(0);
    }

    private void GetAllPuzzleElements()
    {
        allPuzzleElementDictionary.Clear();
        allFinalElementList.Clear();
        allNeedPickCount = 0;
        currentPickCount = collectedObjs.Count;
        foreach (var name in template!.allPuzzleItemName)
        {
            var anim = name.Contains("Anim", StringComparison.Ordinal);
            var node = new Node(name, new Place(Vector2.Zero, Vector2.Zero, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero));
            if (!anim)
                node.Add(new Image { Fit = ImageFit.Stretch });
            var input = node.Add(new PuzzleElement());
            var script = node.Add(new InteractItem());
            templateBgRT.Add(node);

            var record = template.FileItemInfoDic[name];
            if (collectedObjs.Contains(name))
            {
                // Must come before Init and the show check below, as both are given this record.
                if (gameType == AdventureType)
                    record.show = false;
                else
                    record.raycastEnable = false;
                // Collect raises the pick count only for names new to this set, so a saved one is
                // not counted twice.
                BottomTempcollectedObjs.Add(name);
            }

            if (!record.show)
                node.Active = false;
            script.Init(record);
            allPuzzleElementDictionary[name] = input;
            if (script.needCollect)
            {
                allNeedPickCount++;
                allFinalElementList.Add(script);
            }
        }

        leftItem = [.. allFinalElementList.Select(_ => "0")];
    }

    private void ModifyAllPuzzleElements()
    {
        var r = scaleAmout;
        foreach (var (name, element) in allPuzzleElementDictionary)
        {
            var node = element.Node;
            if (node.Get<Image>() is { } image)
            {
                image.Picture = BundlePicture(name);
                if (image.Picture is null)
                    image.Color = Color.White.WithAlpha(0);
            }

            if (template!.allElementsPixelRectDictionary.TryGetValue(name, out var rect))
            {
                PlaceByPivot(node, rect, r);
                element.CreatAllFeaturePoints();
            }
            node.Require<InteractItem>().createMask();
        }

        foreach (var (key, rect) in template!.allChildElementList)
        {
            // The second part names the parent and, for a collect key, the last part names the
            // child: "collect_box_key" hangs key in box.
            var parts = key.Split('_');
            if (parts.Length < 2 || Item(parts[1]) is not { } parent)
            {
                Log.Warning($"The story layer '{key}' names no element to hang in.");
                continue;
            }

            if (key.Contains("collect", StringComparison.Ordinal))
            {
                if (Item(parts[^1]) is not { } child)
                    continue;
                child.Node.SetParent(parent.Node, keepOnScreen: true);
                PlaceByPivot(child.Node, rect, r);
                child.Node.UniformScale = 1;
            }
            else
            {
                var area = new Node(key, new Place(Vector2.Zero, Vector2.Zero, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero));
                parent.Node.Add(area);
                PlaceByPivot(area, rect, r);
            }
        }

        var fresh = Game4DataManager.GetGame4Progress(LevelName) is "" or "-1";
        // Runs after the placing and nesting above, over a copy of the list, so a script may
        // change the dictionary without breaking the loop.
        foreach (var element in allPuzzleElementDictionary.Values.ToList())
        {
            var script = element.Node.Require<InteractItem>();
            if (fresh)
                script.ClearRecord();
            else
                script.DeRecord();
            script.ScrollMakeCopy();
            script.DoAutoMove();
        }
    }

    /// <summary>Elements hang from their parent's lower left corner, placed by their pivot, y up.</summary>
    private static void PlaceByPivot(Node node, Rect rect, float r)
    {
        // A rectangle at (200, 100) sized 50 by 40 with r 0.5 lands at (100, 50) sized 25 by 20.
        node.AnchoredPosition = new Vector2(rect.X, rect.Y) * r;
        node.SizeDelta = new Vector2(rect.Width, rect.Height) * r;
    }
}
