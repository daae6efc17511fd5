/*
 * Take reuses a spare row of the template or builds one under the parent; Give hides a row and
 * pushes it back on the stack recorded for it in homes.
 */
namespace Vellisco.Engine.UI;

/// <summary>The rows of a recycling list that are out of use, hidden, by template.</summary>
internal sealed class RowPool
{
    private readonly Dictionary<string, (Func<Node> Build, Stack<Node> Spare)> templates = [];
    private readonly Dictionary<Node, Stack<Node>> homes = [];

    public void Define(string name, Func<Node> build) => templates[name] = (build, []);

    public Node Take(string name, Node parent)
    {
        var (build, spare) = templates[name];
        if (!spare.TryPop(out var row))
        {
            row = build();
            homes[row] = spare;
            parent.Add(row);
        }

        row.Active = true;
        return row;
    }

    /// <summary>
    /// The row must have come from Take, since the lookup throws for one without a home.
    /// </summary>
    public void Give(Node row)
    {
        row.Active = false;
        homes[row].Push(row);
    }
}
