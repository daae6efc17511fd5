/*
 * Folds the transforms from the drawing's root down to an element into one matrix. ToRoot finds
 * the functions in each attribute, ToMatrix converts them one by one, and PreConcat makes the
 * innermost act on a point first. Under translate(10 0) around scale(2), the point (3, 0) lands at
 * (16, 0).
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vellisco.Baker.Recipes.Skeletons;

/// <summary>Follows <c>transform</c> attributes, so that a pivot can be written in the same numbers as the art around it.</summary>
internal static partial class SvgTransform
{
    /// <summary>From the coordinates inside an element to those of the whole drawing.</summary>
    public static SKMatrix ToRoot(XElement element) => element.AncestorsAndSelf().Reverse()
        .SelectMany(outer => Function().Matches(outer.Text("transform") ?? ""))
        .Aggregate(SKMatrix.Identity, (matrix, function) => matrix.PreConcat(ToMatrix(function)));

    /// <summary>
    /// The name and the count of numbers choose the case together; a form that is not listed, such
    /// as skewX, throws. SVG writes a matrix column by column and SKMatrix takes it row by row,
    /// hence the changed order.
    /// </summary>
    private static SKMatrix ToMatrix(Match function)
    {
        float[] numbers = [.. Number().Matches(function.Groups[2].Value).Select(number => float.Parse(number.Value))];
        return (function.Groups[1].Value, numbers) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
            _ => throw new ContentException($"a bone cannot stand under transform=\"{function.Value}\""),
        };
    }

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Function();

    /// <summary>
    /// Separators are skipped, not checked, so "10-5" reads as 10 and -5.
    /// </summary>
    [GeneratedRegex(@"-?(\d*\.\d+|\d+)(e-?\d+)?")]
    private static partial Regex Number();
}
