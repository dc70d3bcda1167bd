/*
 * Lays exhibits out in a grid under a camera of its own and takes one picture per full or partly
 * filled page. The public overloads differ in what they show: clips are flattened into frames and
 * passed on as sprites, while mannequins and sprites each bring a callback that places one exhibit
 * in its cell. The private generic Shoot does the sizing, paging and clearing for them. Whatever a
 * callback places must be on the gallery's layer, the only one the camera draws.
 */
namespace CinderMarch.Playtest.Shots;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.framework.Util;

/// <summary>Takes the screen over from the game, and shows things in rows on a plain ground.</summary>
sealed class Gallery
{
    const float Footroom = 0.2f;
    /// <summary>
    /// Counted in cell widths, unlike Footroom, which is in world units.
    /// </summary>
    const float SideMargin = 0.2f;
    const float ScreenWidth = 12.8f;
    const float ScreenHeight = 7.2f;
    const float SoldierRowHeight = 2.4f;

    readonly ShotSession _game;
    readonly Camera _camera;
    readonly int _layer = Layers.Named(nameof(Gallery));

    public Gallery(ShotSession game)
    {
        this._game = game;
        // Each camera found is switched off so that the next look finds another. The loop ends
        // when none sees either layer, which relies on Seeing passing over disabled cameras.
        while ((Camera.Seeing(Layers.Default) ?? Camera.Seeing(Layers.Ui)) is { } other)
            other.Enabled = false;
        _camera = new SceneObject(nameof(Gallery))
            .Add(new Camera { Background = "#5D6680".ToColor(), LayerMask = 1 << _layer });
    }

    public void Shoot(string name, int columns, int rows, IEnumerable<Mannequin> mannequins) =>
        Shoot(name, columns, rows, mannequins, (body, mannequin, cell) =>
        {
            body.Add<FlipSorter>();
            body.Add<SortingGroup>();
            body.Add(mannequin).Stand(new Vector3(cell.Center.X, cell.Min.Y + Footroom, 0), _layer);
        });

    /// <summary>Shows each clip in a row of its own, at evenly spaced moments.</summary>
    public void Shoot(string name, int columns, int rows, IEnumerable<SpriteClip> clips) =>
        Shoot(name, columns, rows, clips.SelectMany(
            _ => Enumerable.Range(0, columns), (clip, column) => clip.Frames[column * clip.Frames.Length / columns]));

    /// <summary>Shows each sprite as large as its cell allows.</summary>
    public void Shoot(string name, int columns, int rows, IEnumerable<SpriteDefinition> frames) =>
        Shoot(name, columns, rows, frames, (body, frame, cell) =>
        {
            // The smaller ratio fits both ways: a 1 by 3 sprite in a 1.5 by 2.4 cell gets min(1.5,
            // 0.8) = 0.8.
            var scale = Math.Min(cell.Width / frame.Untrimmed.Width, cell.Height / frame.Untrimmed.Height);
            body.Layer = _layer;
            // Taking off the scaled centre puts the middle of the sprite, not its origin, at the
            // middle of the cell.
            body.Transform.Position = new Vector3(cell.Center - frame.Untrimmed.Center * scale, 0);
            body.Add(new SpriteRenderer { Definition = frame, Scale = new Vector3(scale) });
        });

    void Shoot<T>(string name, int columns, int rows, IEnumerable<T> exhibits, Action<SceneObject, T, Rect> place)
    {
        // Up to three rows fit the plain 7.2 height; six rows need 14.4, and the width grows with
        // it to 25.6 to keep the screen's shape.
        var height = Math.Max(ScreenHeight, rows * SoldierRowHeight);
        var size = new Vector2(height * ScreenWidth / ScreenHeight, height);
        var cell = size / new Vector2(columns + 2 * SideMargin, rows);
        _camera.OrthographicSize = height / 2;
        // Puts the world origin at the picture's lower left corner, from which the cells are
        // measured.
        _camera.Transform.Position = new Vector3(size / 2, 0);

        // With 8 columns and 3 rows, 26 exhibits make a page of 24 and a page of 2. No exhibits
        // make no picture.
        foreach (var (page, shown) in exhibits.Chunk(columns * rows).Index())
        {
            var bodies = new List<SceneObject>();
            foreach (var (index, exhibit) in shown.Index())
            {
                // Rows fill from the top although y grows upward: in an 8 by 3 grid, index 9 falls
                // in column 1 and row 3 - 1 - 1 = 1, the middle one.
                var corner = cell * new Vector2(index % columns + SideMargin, rows - 1 - index / columns);
                bodies.Add(new SceneObject(name));
                place(bodies[^1], exhibit, Rect.FromCorners(corner, corner + cell));
            }

            _game.Step();
            _game.Shoot($"{name}-{page + 1}");
            // Removed at once, since the next page uses the same cells.
            bodies.ForEach(body => body.DestroyNow());
        }
    }
}
