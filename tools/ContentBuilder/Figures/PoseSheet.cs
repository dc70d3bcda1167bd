/*
 * Draws one PNG in which each chosen clip of each figure is a strip of ten poses. Draw bakes the
 * skeletons, picks the clips and sizes the sheet; then, for every pose, Place gives a matrix per
 * node, Source finds the limb's pixels and DrawLimb paints them. Matrices and tracks are matched
 * to the model's nodes by index, but the rig's nodes by name. One list of choices serves both
 * clips and pictures.
 */
namespace CinderMarch.ContentBuilder.Figures;

using CinderMarch.ContentBuilder.Pictures;
using CinderMarch.ContentBuilder.Rigs;
using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Maths;
using SkiaSharp;

/// <summary>For the artist: each clip of a figure as a strip of poses, drawn from its baked model and texture.</summary>
static class PoseSheet
{
    const int PosesInStrip = 10;
    const int CellWidth = 190;
    const int CellHeight = 240;
    const int GroundMargin = 16;
    const float PixelsPerWorldUnit = 100;
    const string Sidearm = "WeaponSub";

    static readonly SKColor _backdrop = new(0x5D, 0x66, 0x80);

    /// <param name="choices">Clips to show instead of all, and pictures to wear instead of the first of each part.</param>
    public static byte[] Draw(IEnumerable<Figure> figures, string[] choices)
    {
        var strips = figures.Select(figure => (figure, model: figure.Skeleton.Bake()))
            .SelectMany(baked => Chosen(baked.model.Clips, choices).Select(clip => (baked.figure, baked.model, clip)))
            .ToArray();
        var sheet = new Raster(CellWidth * PosesInStrip + CellWidth / 2, CellHeight * strips.Length);
        sheet.Draw(canvas =>
        {
            using var ground = new SKPaint { Color = SKColors.White.WithAlpha(0x50) };
            canvas.Clear(_backdrop);
            foreach (var (figure, model, clip) in strips)
            {
                using var texture = figure.TextureImage();
                // Not undone between strips, so it adds up: the origin moves to the bottom edge of
                // the current strip. Only the transforms of a cell are restored.
                canvas.Translate(0, CellHeight);
                canvas.DrawRect(0, -GroundMargin, sheet.Width, 1, ground);
                for (var pose = 0; pose < PosesInStrip; pose++)
                {
                    using var cell = new SKAutoCanvasRestore(canvas);
                    canvas.Translate((pose + 0.5f) * CellWidth, -GroundMargin);
                    canvas.Scale(PixelsPerWorldUnit, -PixelsPerWorldUnit);
                    // Dividing by 9 puts pose 0 at the start of the clip and pose 9 exactly at its
                    // end.
                    var places = Place(model, clip, clip.Length * pose / (PosesInStrip - 1));
                    // Limbs with a larger z are painted first, so those with a smaller z cover
                    // them; equal depths keep the order of the nodes.
                    foreach (var (node, place) in model.Nodes.Zip(places).OrderByDescending(entry => entry.Second.M43))
                    {
                        if (node.Quad is { } quad && Source(figure, figure.Rig.Nodes[node.Name], choices) is { } source)
                            DrawLimb(canvas, texture, source, quad, place);
                    }
                }
            }
        });
        return sheet.ToPng();
    }

    /// <summary>
    /// Falls back to every clip when no choice names one of this model's, as when the choices hold
    /// only pictures.
    /// </summary>
    static ModelFile.Clip[] Chosen(ModelFile.Clip[] clips, string[] choices) =>
        Array.FindAll(clips, clip => choices.Contains(clip.Name)) is { Length: > 0 } named ? named : clips;

    static Matrix4x4[] Place(ModelFile model, ModelFile.Clip clip, float time)
    {
        var places = new Matrix4x4[model.Nodes.Length];
        foreach (var (index, node) in model.Nodes.Index())
        {
            Vector3 Value(ModelFile.Channel channel, Vector3 rest) =>
                Array.Find(clip.Tracks, track => track.Node == index && track.Channel == channel)?.Evaluate(time) ?? rest;

            var turn = Vector3.DegreesToRadians(Value(ModelFile.Channel.Rotation, node.Rotation));
            // Scale, turn and shift apply in that order, then the parent's matrix. A parent must
            // stand before its children in Nodes: its entry would otherwise still be all zeros and
            // collapse the limb to a point.
            places[index] = Matrix4x4.CreateScale(Value(ModelFile.Channel.Scale, node.Scale))
                * Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z)
                * Matrix4x4.CreateTranslation(Value(ModelFile.Channel.Position, node.Position))
                * (node.Parent < 0 ? Matrix4x4.Identity : places[node.Parent]);
        }

        return places;
    }

    /// <summary>The node's pixels in the texture; null when the game would not be showing it.</summary>
    static SKRect? Source(Figure figure, RigNode node, string[] choices)
    {
        string? ChoiceOf(string sheet) => figure.Sheets.GetValueOrDefault(sheet)?.Pictures.Keys.FirstOrDefault(choices.Contains);

        // A mouth or sidearm shows only when a choice names one of its pictures, and a chosen
        // sidearm hides the main weapon and its bullet.
        var isShown = node.Sheet switch
        {
            "Mouth" or Sidearm => ChoiceOf(node.Sheet) != null,
            "Weapon" or "Bullet" => ChoiceOf(Sidearm) == null,
            _ => true,
        };
        var picture = figure.Pictures[ChoiceOf(node.Sheet) ?? figure.Sheets[node.Sheet].Pictures.GetAt(0).Key];
        var place = figure.SlotOf(node)!.Place;
        return isShown ? SKRect.Create(picture.X + place.X, picture.Y + place.Y, place.Width, place.Height) : null;
    }

    static void DrawLimb(SKCanvas canvas, SKImage texture, SKRect source, Rect quad, Matrix4x4 place)
    {
        using var limb = new SKAutoCanvasRestore(canvas);
        // Image rows run down while the model's y runs up, so the y column is negated here and the
        // quad is mirrored below. A quad with Y 0.25 and height 0.5 becomes a target from -0.75 to
        // -0.25, which puts the image's top row at model height 0.75.
        canvas.Concat(new SKMatrix(place.M11, -place.M21, place.M41, place.M12, -place.M22, place.M42, 0, 0, 1));
        var target = SKRect.Create(quad.X, -quad.Y - quad.Height, quad.Width, quad.Height);
        canvas.DrawImage(texture, source, target, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
