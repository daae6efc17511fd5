/*
 * Builds the skeleton with the baker's own recipe, then plays each chosen animation through the
 * engine's SkeletonState and paints the poses into one bitmap. Run lays out the grid and steps the
 * time; Select turns names into animations, and DrawPose paints one pose in the skeleton's units.
 * Nothing is written until every frame has been drawn.
 */
using Vellisco.Baker.Recipes.Skeletons;
using Vellisco.Engine.Animation;

namespace Vellisco.Baker.Commands;

/// <summary>Draws frames of a skeleton's animations, a row for each, posed by the game's own code and framed by the viewBox.</summary>
internal static class FilmCommand
{
    private const int Frames = 8;
    private const int CellSide = 220;
    private const int Gap = 6;
    private const int LabelHeight = 22;

    private static readonly SKColor Paper = new(0xc9, 0xd3, 0xd6);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <param name="selection">Animation names between commas, or "all"; "@skin" may follow.</param>
    public static void Run(Project project, string skeleton, string selection, string output)
    {
        // A name ending in ".svg" is a path from the working directory; any other is looked up
        // among the content's skeletons.
        var job = new Job(project.Content, skeleton.EndsWith(".svg") ? Path.GetFullPath(skeleton) : $"skeletons/{skeleton}.svg");
        var (file, pngs) = SkeletonRecipe.Build(job, job.Source);
        if (job.Faults.FirstOrDefault() is { } fault)
            throw fault;

        // "walk,run@gold" gives two rows in the skin "gold"; without "@" the default skin is used.
        var skin = selection.Split('@').ElementAtOrDefault(1) ?? Attachment.DefaultSkin;
        var animations = selection.Split('@')[0].Split(',').SelectMany(name => Select(file, name)).ToList();
        var pictures = pngs.Select(png => SKImage.FromEncodedData(png)).ToList();
        var frame = job.ReadSvg().ViewBox;
        // The cell keeps the viewBox's proportions: 100 x 200 units give a cell of 110 x 220 and a
        // pitch of 116 x 242.
        var cell = SKRect.Create(CellSide, CellSide).AspectFit(frame.Size).Size;
        var pitch = new SKSize(cell.Width + Gap, cell.Height + LabelHeight).ToSizeI();

        // Raster.Blank refuses a side above 8192 pixels, so at a pitch of 242 a film holds at most
        // 33 animations.
        using var film = Raster.Blank(new SKSizeI(Frames * pitch.Width, animations.Count * pitch.Height));
        using var canvas = new SKCanvas(film);
        using var ink = new SKPaint();
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 14);
        canvas.Clear(SKColors.White);
        foreach (var (row, animation) in animations.Index())
        {
            var state = new SkeletonState(file);
            // Eight frames span seven intervals, so the first column shows the start and the last
            // the full duration: 1.4 s gives steps of 0.2 s.
            var interval = animation.Duration / (Frames - 1);
            state.Play(animation, loop: false, track: 0);
            for (var column = 0; column < Frames; column++, state.Advance(interval))
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(column * pitch.Width, row * pitch.Height + LabelHeight);
                // The label lies above the cell's origin, so it must be drawn before the clip,
                // which then also confines Clear to the cell.
                canvas.DrawText(column == 0 ? animation.Name : $"{column * interval:0.00}", 0, -Gap, SKTextAlign.Left, font, ink);
                canvas.ClipRect(SKRect.Create(cell));
                canvas.Clear(Paper);
                canvas.Scale(cell.Width / frame.Width);
                canvas.Translate(-frame.Left, -frame.Top);
                DrawPose(canvas, file, state.Pose, skin, pictures);
            }
        }

        File.WriteAllBytes(output, film.ToPng());
    }

    private static SkeletonAnimation[] Select(SkeletonFile file, string name) => name == "all"
        ? file.Animations
        : [file.Animations.FirstOrDefault(known => known.Name == name) ?? throw new ContentException($"there is no animation \"{name}\"")];

    private static void DrawPose(SKCanvas canvas, SkeletonFile file, SkeletonPose pose, string skin, List<SKImage> pictures)
    {
        // Slots are painted in file order, so a later one covers an earlier one.
        foreach (var (index, slot) in file.Slots.Index())
        {
            if (pose.AttachmentOf(index, skin) is not { Picture: { } picture } shown)
                continue;

            var (m, colour) = (pose.TransformOf(slot.Bone), pose.ColourOf(slot.Bone));
            var shade = (SKColor)new SKColorF(colour.X, colour.Y, colour.Z, colour.W);
            // Modulate multiplies the picture's channels by the bone's colour, so opaque white
            // leaves it unchanged.
            using var tint = SKColorFilter.CreateBlendMode(shade, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = tint };
            using var restore = new SKAutoCanvasRestore(canvas);
            // SKMatrix takes its values row by row with the translation last in each row, hence
            // the transposed order.
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            canvas.DrawImage(pictures[picture], SKRect.Create(shown.Left, shown.Top, shown.Width, shown.Height), Smooth, paint);
        }
    }
}
