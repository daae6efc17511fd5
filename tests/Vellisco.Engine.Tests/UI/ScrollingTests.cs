/*
 * Checks scrolling by drag, fling, wheel and direct moves, for a plain ScrollView and for a
 * RecyclingList that keeps rows only around its view. ShowList puts up a list 1000 units high with
 * two row templates; its rows come from Row when they are made and pass through Fill whenever they
 * are shown for an index. The two counters tell these events apart, and Fill names a row after its
 * index so that tests can recognise it.
 */
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;

namespace Vellisco.Engine.Tests.UI;

public sealed class ScrollingTests
{
    /// <summary>
    /// Goes up in Row, when a template has to make a new node; reused rows leave it alone.
    /// </summary>
    private int rowsBuilt;
    /// <summary>
    /// Goes up on every Fill, for new and reused rows alike.
    /// </summary>
    private int rowsFilled;

    [GameFact]
    public void A_fling_coasts_and_a_pull_past_the_end_springs_back()
    {
        var content = new Node("Content", Place.Left(0, 100).Pivoted(Anchor.Left)) { new LinearLayout(Axis.Horizontal, 100) { FitsWidth = true } };
        // The first child is inactive and takes no room, which leaves 19 items of 400 with 18 gaps
        // of 100: 9400 units.
        content.Add(Enumerable.Range(0, 20).Select(i => new Node($"{i}", Place.Center(400, 100)) { Active = i > 0 }));
        var view = new ScrollView(Axis.Horizontal, content);
        Stage.Show(new Node("S", Place.Center(1000, 100)) { view });
        Assert.Equal(19 * 500 - 100, content.Width);

        Stage.Drag(new(0, 0), new(400, 0));
        // The finger moved 400 but the content follows by 300 at most, since a pull past the end
        // is damped.
        Assert.InRange(view.Offset, 50, 300);
        Stage.Pass(2);
        Assert.Equal(0, view.Offset);

        Stage.Drag(new(400, 0), new(0, 0));
        Stage.Pass(5);
        // The drag itself accounts for 400; the rest is coasting.
        Assert.InRange(view.Offset, -2000, -1000);
        Assert.Equal(0, view.Velocity);

        view.NormalizedPosition = 1;
        // The last item ends at the view's right edge, 500 from the centre, so its own centre is
        // at 500 - 200 = 300 units.
        Stage.AssertNear(new(3, 0), content.Children[^1].WorldPosition);
    }

    [GameFact]
    public void A_list_of_ten_thousand_rows_does_the_work_of_one_of_forty()
    {
        var list = ShowList();
        Assert.Equal(WorkToScroll(40), WorkToScroll(10_000));
        // The rows average 250 units, so about four fill the view. The limit of 12 covers both
        // runs, as the second reuses the list of the first.
        Assert.InRange(rowsBuilt, 1, 12);

        int WorkToScroll(int count)
        {
            // Reset before Init, so that the rows filled by Init count as well.
            rowsFilled = 0;
            list.Init(count, index => Fill(list, index));
            InputQueue.Wheel(Stage.At(0, 0), -12);
            Stage.Pass(2);
            Assert.True(list.FirstIndex > 10);
            return rowsFilled;
        }
    }

    [GameFact]
    public void A_flung_list_makes_its_rows_further_ahead_in_the_direction_it_moves()
    {
        var list = ShowList();
        list.Init(1000, index => Fill(list, index));
        Stage.Pass(0.5f);
        var atRest = RowsBelowTheView();

        // 600 units in three steps make a fast fling towards later rows.
        Stage.Drag(new(0, -300), new(0, 300), steps: 3);
        Assert.True(list.Velocity > 5000, $"The fling moves at {list.Velocity}.");
        Assert.True(RowsBelowTheView() >= atRest + 2, $"{RowsBelowTheView()} rows below the view, against {atRest} at rest.");
        // Offsets grow downwards from the view's top, so a negative one lies above it.
        Assert.True(list.OffsetOf(list.FirstIndex) > -700, "Rows were kept ahead behind the fling.");

        Stage.Pass(5);
        Assert.Equal(0, list.Velocity);
        // Row heights alternate, so the count may differ by one depending on where the list stops.
        Assert.Equal(atRest, RowsBelowTheView(), tolerance: 1);

        float RowsBelowTheView() => list.Rows.Count(row => list.OffsetOf(int.Parse(row.Name))!.Value >= list.Node.Height);
    }

    [GameTheory]
    [InlineData(100, 50, 120, 50, 120)]
    [InlineData(100, 0, 300, 0, 0)] // no gap above the first row
    [InlineData(100, 500, 0, 99, 700)] // nor below the last
    [InlineData(2, 1, 0, 0, 0)] // a short list stays at the top
    public void A_move_stays_within_the_list(int count, int target, float offset, int row, float expectedOffset)
    {
        var list = ShowList();
        // A move before Init finds no rows; it must neither fail nor affect the later one.
        list.MoveTo(3);
        list.Init(count, index => Fill(list, index));
        list.MoveTo(target, offset);
        list.Refresh();
        Stage.Pass(1);

        Assert.Equal(expectedOffset, list.OffsetOf(row));
        // The view's top is 5 world units above the centre, and offsets count down from it: 120
        // gives 3.8.
        Assert.Equal(5 - expectedOffset / 100, list.RowAt(row)!.WorldRect.Top, tolerance: 0.01f);
        Assert.Equal($"{row}", list.RowAt(row)!.Name);
    }

    private RecyclingList ShowList()
    {
        var list = new RecyclingList().Template("short", () => Row(200)).Template("tall", () => Row(300));
        Stage.Show(new Node("S", Place.Center(1000, 1000)) { list });
        return list;
    }

    private Node Row(float height) => new($"new {rowsBuilt++}", Place.TopStrip(height));

    private Node Fill(RecyclingList list, int index)
    {
        rowsFilled++;
        var row = list.TakeRow(index % 2 == 0 ? "short" : "tall");
        row.Name = $"{index}";
        return row;
    }
}
