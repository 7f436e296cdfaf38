using System.Numerics;
using TwelveDoors.graphics;

namespace TwelveDoors.scenes.game.common;

/// <summary>Where a drag-the-pieces picture's wall copy shows its pieces, as level data.</summary>
public sealed class DragWallSettings
{
    /// <summary>The room's small piece sprites, piece order (one frame, or two: 0 placed, 1 loose).</summary>
    public required string[] pieces;

    /// <summary>The point a puzzle point (0, 0) maps to, relative to the element, and how much the puzzle is shrunk.</summary>
    public required Vector2 origin;

    public required float scale;
}

/// <summary>
/// A wall picture whose puzzle is a drag-the-pieces picture: over its backdrop it shows the pieces small, where the
/// player left them (placed ones first, then the loose ones), and it has no lamp. Key and taps as every picture.
/// </summary>
public class SElementDragPic : SElementPic
{
    public readonly ModelDragPic dragModel;
    public readonly DragWallSettings wall;

    private static readonly Vector2 ONE = Vector2.One;
    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public SElementDragPic(SLevel level, int kind, int x, int y, PicSettings settings, DragWallSettings wall)
        : base(level, kind, x, y, settings)
    {
        dragModel = (ModelDragPic)settings.model;
        this.wall = wall;
    }

    public override void redraw(GameCanvas canvas, int layerId)
    {
        if (layerId != 0)
        {
            base.redraw(canvas, layerId);
            return;
        }
        int sx = level.screenX(x);
        resources.sprite(settings.picture)?.draw(canvas, sx + settings.picturePosition.X, y + settings.picturePosition.Y, 0);
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < dragModel.COUNT && i < wall.pieces.Length; i++)
            {
                bool placed = dragModel.state[i];
                if (placed != (pass == 0)) continue;
                SimpleSprite? s = resources.sprite(wall.pieces[i]);
                if (s == null) continue;
                Vector2 p = wall.origin + dragModel.positions[i] * wall.scale;
                s.draw(canvas, sx + p.X, y + p.Y, MiniGameDragPic.pieceFrame(s, placed), ONE, 0, CENTRE);
            }
        }
    }
}
