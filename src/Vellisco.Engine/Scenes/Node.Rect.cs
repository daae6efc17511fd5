namespace Vellisco.Engine.Scenes;

// The node's rectangle in its parent. Anchors, pivot, anchored position and size delta are stored; the rest follows from them.
public sealed partial class Node
{
    private Place place;
    private Vector2 size;
    private bool sizeIsStale = true;

    public Place Place
    {
        get => place;
        set
        {
            if (place == value)
                return;

            var resized = value with { Position = place.Position } != place;
            place = value;
            Moved(resized);
            if (resized)
                Parent?.Arranger?.RequestArrange();
        }
    }

    public Vector2 AnchorMin { get => place.AnchorMin; set => Place = place with { AnchorMin = value }; }

    public Vector2 AnchorMax { get => place.AnchorMax; set => Place = place with { AnchorMax = value }; }

    /// <summary>The point that is positioned, and about which the node turns and scales, in fractions of its size.</summary>
    public Vector2 Pivot { get => place.Pivot; set => Place = place with { Pivot = value }; }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get => place.Position; set => Place = place with { Position = value }; }

    /// <summary>The size beyond the span of the anchors: simply the size, when they coincide.</summary>
    public Vector2 SizeDelta { get => place.SizeDelta; set => Place = place with { SizeDelta = value }; }

    public Vector2 Size
    {
        get
        {
            if (sizeIsStale)
                (size, sizeIsStale) = (AnchorSpan + SizeDelta, false);
            return size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => SizeDelta = SizeDelta.WithX(value - AnchorSpan.X); }

    public float Height { get => Size.Y; set => SizeDelta = SizeDelta.WithY(value - AnchorSpan.Y); }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + AnchoredPosition; set => AnchoredPosition = value - AnchorPoint; }

    /// <summary>The bottom-left corner's distance from the lower anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top-right corner's distance from the upper anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + SizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The component that places this node's children, and must hear when they or this node change size.</summary>
    internal IArranger? Arranger { get; set; }

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void SetOffsets(Vector2 min, Vector2 max) => Place = place with { SizeDelta = max - min, Position = min + (max - min) * Pivot };
}
