namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The scan prop's sweep: a band of light that runs down the picture and rings up to four of the things still to find as it passes
/// them. The rings stay, pulsing, until their thing is found. It lives on the map, in the picture's own pixels, so that it pans and
/// zooms with it.
/// </summary>
public sealed partial class ScanItem : Component
{
    /// <summary>The most rings that one sweep adds.</summary>
    public const int findCount = 4;

    /// <summary>Part of the sweep done in a second: it takes about 2.86 seconds.</summary>
    private const float SweepPerSecond = 0.35f;

    // A thing is reached once the band has passed this far below its middle.
    private const float ReachedFrom = 20;
    private const float ReachedTo = 300;

    private const float RingShare = 1.7f;
    private const float SmallestRing = 200;
    private const float InnerRingShare = 0.67f;
    private const float RingGrowSeconds = 0.05f;
    private const float PopSeconds = 1.2f;
    private const float PulseDelay = 0.6f;
    private const float PulseSeconds = 0.65f;
    private const float PulseAlpha = 0.3f;
    private const float FoundSeconds = 0.1f;

    private readonly OrderedDictionary<string, Node> highlightedItems = [];
    private readonly OrderedDictionary<string, Node> highLights = [];
    private readonly OrderedDictionary<string, Node> randomFindedChip = [];
    private OrderedDictionary<string, Node> checkDic = [];
    private Node? highLightParent;
    private Vector2 originPos;
    private Vector2 targetPos;
    private bool foudAll;
    private float speed;
    private int soundIndex;

    /// <summary>A sweep is under way.</summary>
    public bool move { get; private set; }

    /// <summary>The things that scans have ringed and that are not found yet.</summary>
    public IReadOnlyCollection<string> Ringed => highlightedItems.Keys;

    /// <summary>Starts a sweep over the things handed over, ringing the rings under <paramref name="hightLightParent"/>.</summary>
    public void StartMove(IEnumerable<Node> things, Node hightLightParent)
    {
        (soundIndex, speed, move, foudAll) = (0, 0, true, false);
        (Node.AnchoredPosition, beam.Enabled) = (originPos, true);
        Node.BringToFront();
        highLightParent = hightLightParent;
        checkDic = new(things.Select(thing => KeyValuePair.Create(thing.Name, thing)));
        Choose();
    }

    /// <summary>A thing was found: its ring, if it has one, flares and goes.</summary>
    public void FoudItem(string foundName)
    {
        highlightedItems.Remove(foundName);
        randomFindedChip.Remove(foundName);
        if (!highLights.Remove(foundName, out var ring))
            return;

        ring.KillTweens();
        ring.ScaleTo(ring.Scale * 1.5f, FoundSeconds, Ease.Linear);
        foreach (var picture in new[] { ring, ring.Children[0] }.Select(node => node.Get<Image>()).OfType<Image>())
            picture.FadeTo(0, FoundSeconds, Ease.Linear);
        ring.Destroy(FoundSeconds);
    }

    /// <summary>Stops a sweep where it is.</summary>
    public void MoveFinish() => (move, beam.Enabled) = (false, false);

    protected override void OnStart()
    {
        originPos = Node.AnchoredPosition;
        targetPos = TargetPosition - new Vector2(0, Node.Height + 1280);
        foreach (var (sound, i) in Node.Components.OfType<SoundSource>().Select((sound, i) => (sound, i)))
            getSounds[i] = sound;
    }

    protected override void OnFixedUpdate()
    {
        if (!move)
            return;

        speed += SweepPerSecond * Time.FixedDelta;
        if (speed >= 1)
            (speed, move) = (1, false);

        Node.AnchoredPosition = originPos + ((targetPos - originPos) * speed);
        if (!foudAll)
            RingWhatIsReached();
        if (!move)
            beam.Enabled = false;
    }

    /// <summary>Four new things when there are more than four left to choose from, else all of those.</summary>
    private void Choose()
    {
        if (checkDic.Count - randomFindedChip.Count > findCount)
        {
            var chosen = 0;
            var index = Chance.Range(0, checkDic.Count);
            while (chosen < findCount)
            {
                var (name, thing) = checkDic.GetAt(index);
                if (randomFindedChip.TryAdd(name, thing))
                    chosen++;
                index = Chance.Range(0, checkDic.Count);
            }

            return;
        }

        foreach (var (name, thing) in checkDic)
            randomFindedChip.TryAdd(name, thing);
    }

    private void RingWhatIsReached()
    {
        foreach (var (name, thing) in randomFindedChip)
        {
            var above = thing.AnchoredPosition.Y - Node.AnchoredPosition.Y;
            if (above is <= ReachedFrom or >= ReachedTo)
                continue;

            if (!highlightedItems.ContainsKey(name))
            {
                PlayPing();
                highlightedItems[name] = thing;
                highLights[name] = Ring(thing);
                soundIndex++;
            }

            if (soundIndex >= findCount || highlightedItems.Count == randomFindedChip.Count)
            {
                foudAll = true;
                After(PulseDelay, Pulse);
                return;
            }
        }
    }

    private void PlayPing()
    {
        if (getSounds.ElementAtOrDefault(soundIndex) is not { } ping)
            return;

        ping.Volume = AudioManager.EffectVolume;
        ping.Play();
    }

    /// <summary>Rings a thing from behind, and makes it pop.</summary>
    private Node Ring(Node thing)
    {
        var parent = highLightParent ?? thing.Parent!;
        var ring = HighlightRing();
        parent.Add(ring);
        ring.WorldPosition = thing.WorldPosition;
        ring.SiblingIndex = thing.SiblingIndex;
        ring.Scale = Vector2.One;

        var side = MathF.Max(RingShare * MathF.Max(thing.Width, thing.Height), SmallestRing / parent.Scale.X);
        var size = thing.Size;
        thing.Size = Vector2.Zero;
        thing.Animate(() => thing.Size, value => thing.Size = value, size, PopSeconds, Ease.OutElastic);
        ring.SizeDelta = Vector2.Zero;
        ring.ResizeTo(new(side), RingGrowSeconds, Ease.Linear);
        ring.Children[0].SizeDelta = Vector2.Zero;
        ring.Children[0].ResizeTo(new(side * InnerRingShare), RingGrowSeconds, Ease.Linear);
        return ring;
    }

    private void Pulse()
    {
        foreach (var ring in highLights.Values)
        {
            if (ring.GetBelow<Image>() is { } picture)
                picture.FadeTo(PulseAlpha, PulseSeconds).Yoyo();
        }
    }
}
