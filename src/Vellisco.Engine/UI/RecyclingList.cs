namespace Vellisco.Engine.UI;

/// <summary>
/// A vertical list of any length that keeps only the rows in view. Rows are stacked against their neighbours by their own heights,
/// which may differ and change, so nothing is ever measured or stored for the rows out of sight.
/// </summary>
public sealed class RecyclingList() : Scroller(Axis.Vertical, new Node("Content", Place.TopStrip(0)))
{
    /// <summary>Rows are made this far before they come into view, and kept twice as far after they have left it.</summary>
    private const float Margin = 200;

    /// <summary>
    /// While the list moves, rows are made as much further ahead as it travels in this time, so that what they load in the
    /// background, such as their pictures, has arrived by the time they come into view.
    /// </summary>
    private const float LeadSeconds = 0.2f;

    private readonly RowPool pool = new();
    private readonly List<Node> rows = [];
    private Func<int, Node?>? rowAt;

    /// <summary>How far below the content's origin the first live row begins.</summary>
    private float firstDepth;

    public bool IsInitialised => rowAt is not null;

    /// <summary>Rows filled by every list since the start, to see which frames of a scroll pay for new rows.</summary>
    public static long RowsFilled { get; private set; }

    public int Count { get; private set; }

    /// <summary>The rows that exist now, from the top; the first has the index <see cref="FirstIndex"/>.</summary>
    public IReadOnlyList<Node> Rows => rows;

    public int FirstIndex { get; private set; }

    private protected override (float Min, float Max) Limits
    {
        get
        {
            var min = FirstIndex == 0 ? firstDepth : float.NegativeInfinity;
            var max = FirstIndex + rows.Count >= Count ? EndDepth - Node.Height : float.PositiveInfinity;
            return (min, MathF.Max(min, max));
        }
    }

    private float EndDepth => DepthOf(rows.Count);

    /// <summary>How much further ahead than the margin rows are made below the view, and above it.</summary>
    private (float Below, float Above) Lead
    {
        get
        {
            var lead = MathF.Min(MathF.Abs(Velocity) * LeadSeconds, Node.Height);
            return Velocity > 0 ? (lead, 0) : (0, lead);
        }
    }

    /// <summary>Names a kind of row. The list sets a row's vertical place and leaves its width and height alone.</summary>
    public RecyclingList Template(string name, Func<Node> build)
    {
        pool.Define(name, build);
        return this;
    }

    /// <summary>Shows the list from its top.</summary>
    /// <param name="fillRow">Takes a row with <see cref="TakeRow"/>, fills it for the index and returns it; null leaves the list short.</param>
    public void Init(int count, Func<int, Node?> fillRow)
    {
        (Count, rowAt) = (count, fillRow);
        MoveTo(0);
    }

    /// <summary>A row of the named template, new or used, that is already live in the list.</summary>
    public Node TakeRow(string template) => pool.Take(template, Content);

    /// <summary>Changes the length, and fills the rows in view anew.</summary>
    public void SetCount(int count, bool resetPosition = false)
    {
        Count = count;
        if (resetPosition)
            MoveTo(0);
        else
            Refresh();
    }

    /// <summary>Fills the rows in view anew, without scrolling.</summary>
    public void Refresh() => MoveTo(FirstIndex, firstDepth - Offset);

    /// <summary>Puts a row's top edge <paramref name="offset"/> below the top of the view, as far as the list's ends allow.</summary>
    public void MoveTo(int index, float offset = 0)
    {
        if (!IsInitialised)
            return;

        StopMovement();
        while (rows.Count > 0)
            Release(rows.Count - 1);

        (FirstIndex, firstDepth, Offset) = (Math.Clamp(index, 0, Math.Max(0, Count - 1)), 0, -offset);
        ContentMoved();

        // Pulling the list back from one end can uncover the other.
        for (var end = 0; end < 2 && Overshoot != 0; end++)
        {
            Offset -= Overshoot;
            ContentMoved();
        }
    }

    /// <summary>The row of that index, while it exists.</summary>
    public Node? RowAt(int index) => rows.ElementAtOrDefault(index - FirstIndex);

    /// <summary>How far a row's top edge is below the top of the view (negative above it), while the row exists.</summary>
    public float? OffsetOf(int index) => RowAt(index) is null ? null : DepthOf(index - FirstIndex) - Offset;

    protected override void OnCreate() => AttachContent();

    private protected override void ContentMoved()
    {
        if (rowAt is null)
            return;

        AttachContent();
        var lead = Lead;
        GrowDownwards(rowAt, lead);
        GrowUpwards(rowAt, lead);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            row.LocalPosition = row.LocalPosition.WithY(-DepthOf(i) - HeightOf(row) * (1 - row.Pivot.Y));
        }
    }

    private static float HeightOf(Node row) => row.Height * MathF.Abs(row.Scale.Y);

    private void AttachContent()
    {
        if (Content.Parent is null)
            Node.Add(Content).SendToBack();
    }

    private float DepthOf(int position)
    {
        var depth = firstDepth;
        for (var i = 0; i < position; i++)
            depth += HeightOf(rows[i]);
        return depth;
    }

    private void GrowDownwards(Func<int, Node?> fillRow, (float Below, float Above) lead)
    {
        while (true)
        {
            while (rows.Count > 1 && DepthOf(1) < Offset - 2 * Margin - lead.Above)
            {
                (FirstIndex, firstDepth) = (FirstIndex + 1, DepthOf(1));
                Release(0);
            }

            var next = FirstIndex + rows.Count;
            if (next >= Count || (rows.Count > 0 && EndDepth > Offset + Node.Height + Margin + lead.Below) || fillRow(next) is not { } row)
                return;

            rows.Add(row);
            row.BringToFront();
            RowsFilled++;
        }
    }

    private void GrowUpwards(Func<int, Node?> fillRow, (float Below, float Above) lead)
    {
        while (true)
        {
            while (rows.Count > 1 && DepthOf(rows.Count - 1) > Offset + Node.Height + 2 * Margin + lead.Below)
                Release(rows.Count - 1);

            if (FirstIndex == 0 || firstDepth < Offset - Margin - lead.Above || fillRow(FirstIndex - 1) is not { } row)
                return;

            rows.Insert(0, row);
            row.SendToBack();
            RowsFilled++;
            (FirstIndex, firstDepth) = (FirstIndex - 1, firstDepth - HeightOf(row));
        }
    }

    private void Release(int position)
    {
        pool.Give(rows[position]);
        rows.RemoveAt(position);
    }
}
