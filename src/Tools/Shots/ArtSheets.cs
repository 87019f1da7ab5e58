/*
 * Makes one shot for each folder directly under the content's art directory, in ordinal order of
 * name. The folder names come from the disk, but the sprites come from the running game's content,
 * matched by the start of their names. LayOut picks a grid that fills the canvas, and AddCell puts
 * one captioned sprite in each place.
 */
using Gorvax.Playtest;

namespace Gorvax.Tools.Shots;

/// <summary>A contact sheet of each folder of art, drawn as the game draws it.</summary>
internal sealed class ArtSheets : IShotList
{
    private const float Gap = 6;
    private const float CaptionHeight = 18;

    public IEnumerable<Shot> Shots => new DirectoryInfo(Path.Combine(Repository.Content, "art")).GetDirectories()
        .Select(folder => folder.Name)
        .Order(StringComparer.Ordinal)
        .Select(folder => new Shot($"art-{folder}", new GameSetup(), game => LayOut(game, folder)));

    private static void LayOut(Driver game, string folder)
    {
        // The slash keeps a folder from also taking the sprites of one whose name merely starts
        // the same.
        var sprites = game.Runtime.Content.All<Sprite>().FindAll(sprite => sprite.Name.StartsWith($"{folder}/"));
        var canvas = SceneObject.Create("Sheet").Add<Canvas>(made => made.Layer = DrawLayer.Curtain);
        // One gap is taken off here and one off each cell, which leaves room for the spacing and a
        // margin.
        var room = canvas.Rect.Size - new Vector2(Gap);
        // Makes the cells roughly square. Ten sprites in a room of 1600 by 900 give the root of
        // 17.8, about 4.2, so five columns and two rows.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(sprites.Count * room.X / room.Y));
        var cell = room / new Vector2(columns, MathF.Ceiling((float)sprites.Count / columns)) - new Vector2(Gap);

        var page = SceneObject.Create("Page", canvas.Object);
        page.Add<Box>();
        page.Add<Image>(image => image.Color = new Color(0.09f, 0.07f, 0.13f));
        page.Add<GridLayout>(grid => (grid.Columns, grid.Cell, grid.Spacing) = (columns, cell, new(Gap)));
        sprites.ForEach(sprite => AddCell(page, sprite, cell));
    }

    private static void AddCell(SceneObject page, Sprite sprite, Vector2 size)
    {
        var cell = SceneObject.Create(sprite.Name, page);
        cell.Add<Box>();
        cell.Add<Image>(image => (image.Color, image.CornerRadius) = (new Color(0.15f, 0.21f, 0.35f), 8));

        var picture = SceneObject.Create("Picture", cell);
        // Leaves a gap on each side and the caption's height: 12 less in width and 30 less in
        // height.
        picture.Add<Box>(box => box.Size = size - new Vector2(2 * Gap, 2 * Gap + CaptionHeight));
        picture.Require<Box>().Offset = new Vector2(0, CaptionHeight / 2);
        picture.Add<Image>(image => image.Sprite = sprite);

        var caption = SceneObject.Create("Caption", cell);
        caption.Add<Box>(box => (box.Anchor, box.Size) = (Anchor.Bottom, new(size.X, CaptionHeight + Gap)));
        caption.Add<Label>(label => (label.Text, label.Size, label.MinSize) = (Path.GetFileName(sprite.Name), 15, 8));
    }
}
