using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.scenes.game.common;

namespace TwelveDoors.scenes.game.level3.minigames;

/// <summary>
/// Picture 4, the colour sorting: drag each of the twenty items into the painted zone of its colour. An item is
/// taken within 20 of its centre (the one drawn on top wins), follows the finger, and on release lands in the zone
/// under it or flies back home. The last right drop solves it; it closes shortly after.
/// </summary>
public sealed class MiniGamePic4 : SMiniGame
{
    public const string PICTURE = "pic4";
    public const string ITEMS = "pic4_items";

    /// <summary>The picture's top-left corner, from the canvas middle.</summary>
    public static readonly Vector2 PIC_POSITION = new(-261, 26);

    /// <summary>An item is taken within this distance of its centre.</summary>
    public const float GRAB_DISTANCE = 20;

    /// <summary>Updates from solving to closing.</summary>
    public const int FINISH_TIME = 50;

    /// <summary>The item flying home moves this share of the way every update and stops within 5.</summary>
    public const float RETURN_FACTOR = 0.5f;

    public const float RETURN_STOP = 5;

    public SimpleSprite? picSprite;
    public SimpleSprite? itemsSprite;
    public readonly ModelPic4 model;
    public int gameFinishTime;
    public int selectedItem = -1;
    public Vector2 selectedItemPosition;
    public bool dragged;

    private static readonly Vector2 CENTRE = new(0.5f, 0.5f);

    public MiniGamePic4(Level3 level) : base(level.game)
    {
        helpSettingsId = Level3Constants.HELP_PIC_4;
        model = level.modelPic4;
        picSprite = new SimpleSprite(level.levelResources.miniGamesAtlas, PICTURE, 1, 1);
        itemsSprite = new SimpleSprite(level.levelResources.miniGamesAtlas, ITEMS, 5, 1);
    }

    private static int centreX => GameManager.GAME_WIDTH / 2;

    public override bool hitTest(int hitX, int hitY, bool release, bool inTouchDistance)
    {
        if (!release)
        {
            if (!model.gameCompleted && selectedItem == -1) takeItem(hitX, hitY);
        }
        else if (dragged)
        {
            drop();
        }
        return Common.checkPointCollision(hitX, hitY, centreX - 320, 50, 640, 550);
    }

    private void takeItem(int hitX, int hitY)
    {
        for (int i = 0; i < model.COUNT; i++)
        {
            if (Common.distance(hitX, hitY, model.positions[i].X + centreX, model.positions[i].Y) < GRAB_DISTANCE) selectedItem = i;
        }
        if (selectedItem == -1) return;
        selectedItemPosition = new Vector2(hitX - centreX, hitY);
        playSound(game.gameSounds?.click);
        dragged = true;
    }

    private void drop()
    {
        dragged = false;
        int zone = model.zoneAt(selectedItemPosition);
        if (zone < 0)
        {
            playSound(game.gameSounds?.swap1);
            return;
        }
        model.zoneId[selectedItem] = zone;
        model.resetItemPosition(selectedItem);
        model.saveState();
        model.checkGameComplete();
        if (model.gameCompleted) playSound(game.gameSounds?.complete);
    }

    private void playSound(string? id)
    {
        if (id != null) game.gameSounds!.playSound(id, false);
    }

    public override void update()
    {
        if (closesAfterSolved(model.gameCompleted, ref gameFinishTime, FINISH_TIME)) return;
        if (dragged)
        {
            selectedItemPosition = new Vector2(game.gameAction.currentPosition.X - centreX, game.gameAction.currentPosition.Y);
            return;
        }
        if (selectedItem == -1) return;
        Vector2 home = model.positions[selectedItem];
        selectedItemPosition += (home - selectedItemPosition) * RETURN_FACTOR;
        if (Vector2.Distance(selectedItemPosition, home) < RETURN_STOP) selectedItem = -1;
    }

    public override void redraw(GameCanvas canvas)
    {
        int cx = centreX;
        picSprite?.draw(canvas, cx + PIC_POSITION.X, PIC_POSITION.Y, 0);
        if (itemsSprite == null) return;
        for (int i = 0; i < model.COUNT; i++)
        {
            Vector2 p = i == selectedItem ? selectedItemPosition : model.positions[i];
            itemsSprite.draw(canvas, p.X + cx, p.Y, model.color[i], Vector2.One, model.rotation[i], CENTRE);
        }
    }
}
