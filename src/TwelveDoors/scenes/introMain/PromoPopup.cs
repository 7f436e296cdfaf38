/*
 * Runs as an overlay driven by calls from outside: activate picks the promotion and its texts,
 * then makeAction, update and redraw serve it while isActive is true. makeAction notes the button
 * under the finger in clickedButtonId; update eases the button scales from that id and redraw
 * draws with them. A release goes through releaseTouch, which reads the same id and ends in close
 * unless the tap fell idly on the panel. close records the promotion and raises onPopupClosed.
 * activate must come first, because kind decides the texts, the picture, the link and what is
 * recorded.
 */
using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.managers;
using TwelveDoors.misc;
using TwelveDoors.platform;

namespace TwelveDoors.scenes.introMain;

/// <summary>
/// The popup that offers, once per promotion, the maker's other application or a book: a panel with Gorble, a
/// speech balloon, a close button and a main button that opens the link. However it closes, the promotion counts
/// as shown.
/// </summary>
public class PromoPopup
{
    public delegate void PopupClosedAction();

    public event PopupClosedAction? onPopupClosed;

    /// <summary>
    /// The button ids are also the indices into buttonsScale, so a new button needs both an id and
    /// an entry there.
    /// </summary>
    public const int BUTTON_CLOSE = 0;
    public const int BUTTON_MAIN = 1;

    private static readonly Color VEIL = new(0f, 0f, 0f, 0.4f);

    public readonly SScene main;
    public readonly ResourcesManager resourcesManager;
    public readonly SimpleSprite background;
    public readonly SimpleSprite levelBorderSprite;
    public readonly SimpleSprite appIconSprite;
    public readonly SimpleSprite bookSprite;
    public readonly SimpleSprite closeSprite;
    public readonly SimpleSprite gorbleSprite;
    public readonly SimpleSprite buttonSprite;
    public readonly SimpleSprite baloonSprite;

    public int kind;
    public readonly float[] buttonsScale = { 1f, 1f };
    /// <summary>
    /// The button held at the moment, or -1 for none; -1 matches no index, so both scales then ease
    /// back to 1.
    /// </summary>
    public int clickedButtonId = -1;
    public string buttonText = "";
    public string baloonText = "";
    public bool active;

    public PromoPopup(SScene main, TexturesAtlas? promoAtlas)
    {
        this.main = main;
        resourcesManager = main.resourcesManager;
        background = ResourcesManager.cut(promoAtlas, AtlasRegions.PROMO_BG);
        levelBorderSprite = ResourcesManager.cut(promoAtlas, AtlasRegions.PROMO_LEVEL_BORDER);
        appIconSprite = ResourcesManager.cut(promoAtlas, AtlasRegions.PROMO_APP_ICON);
        bookSprite = ResourcesManager.cut(promoAtlas, AtlasRegions.PROMO_BOOK);
        closeSprite = ResourcesManager.cut(promoAtlas, AtlasRegions.PROMO_CLOSE);
        gorbleSprite = ResourcesManager.cut(promoAtlas, AtlasRegions.PROMO_GORBLE);
        buttonSprite = ResourcesManager.cut(promoAtlas, AtlasRegions.PROMO_BUTTON);
        baloonSprite = ResourcesManager.cut(promoAtlas, AtlasRegions.PROMO_BALOON);
    }

    /// <summary>
    /// Any kind other than PROMO_BOOK is treated as the new application, here as in openLink and
    /// redraw.
    /// </summary>
    public void activate(int kind)
    {
        this.kind = kind;
        clickedButtonId = -1;
        bool book = kind == SettingsManager.PROMO_BOOK;
        baloonText = resourcesManager.getText(book ? TextKeys.BOOK_AVAILABLE : TextKeys.NEW_APP_AVAILABLE, null);
        buttonText = resourcesManager.getText(book ? TextKeys.BTN_OPEN : TextKeys.BTN_DOWNLOAD, null);
        active = true;
    }

    public bool isActive() => active;

    /// <summary>
    /// Worked out at each access, so the hit areas and the drawing share one centre and follow
    /// GAME_WIDTH.
    /// </summary>
    private static int middle => GameManager.GAME_WIDTH / 2;
    private static Vector2 closePosition => new(middle + 274, 103);
    private static Vector2 buttonPosition => new(middle, 517);

    public void makeAction(GameAction action)
    {
        if (action.action == GameAction.TOUCH_UP)
        {
            // The release acts on the id left by the last press or move, so the id may be cleared
            // only afterwards.
            if (action.inTouchDistance()) releaseTouch();
            clickedButtonId = -1;
            action.resetTouch();
            return;
        }
        // Found afresh on every event that is not a release, so a finger that slides off a button
        // lets go of it.
        clickedButtonId = -1;
        if (!MenuPattern.pressHeld(action)) return;
        Vector2 p = action.currentPosition;
        if (Common.checkButtonCollision(closePosition.X, closePosition.Y, closeSprite.width, closeSprite.height, p.X, p.Y))
            clickedButtonId = BUTTON_CLOSE;
        if (Common.checkButtonCollision(buttonPosition.X, buttonPosition.Y, buttonSprite.width, buttonSprite.height, p.X, p.Y))
            clickedButtonId = BUTTON_MAIN;
    }

    /// <summary>The main button opens the link and closes; a tap elsewhere on the panel does nothing; the close button or a tap outside closes.</summary>
    public void releaseTouch()
    {
        Vector2 p = main.gameAction.currentPosition;
        // The panel spans x from middle - 320 to middle + 320 and y from 60 to 590. The close
        // button's centre (middle + 274, 103) lies inside it, so that button is let through first.
        // A tap at (middle, 300) with no button held returns below; one at (middle, 30) is outside
        // and closes.
        if (clickedButtonId != BUTTON_CLOSE && Common.checkPointCollision(p.X, p.Y, middle - 320, 60, 640, 530))
        {
            if (clickedButtonId != BUTTON_MAIN) return;
            main.gameSounds?.playSound(main.gameSounds.click, false);
            openLink();
        }
        close();
    }

    private void openLink()
    {
        if (kind == SettingsManager.PROMO_BOOK)
        {
            string? url = main.settingsManager?.getBookPromoUrl();
            // Without an address nothing opens, yet the popup still closes and counts as shown.
            if (url != null) main.scenesManager.openUrl(url);
        }
        else
        {
            main.scenesManager.openMarketPage(SettingsManager.NEW_APP_PROMO);
        }
    }

    public void close()
    {
        // The state is cleared and the kind recorded before the event, so a handler sees an
        // inactive popup and may call activate again without changing which promotion was
        // recorded.
        active = false;
        main.settingsManager?.setPromoShown(kind);
        onPopupClosed?.Invoke();
    }

    public void update()
    {
        // Each update halves the distance to the target: a gap of 0.1 becomes 0.05, then 0.025.
        for (int i = 0; i < buttonsScale.Length; i++)
            buttonsScale[i] += ((i == clickedButtonId ? MainControls.PRESSED_SCALE : 1f) - buttonsScale[i]) * 0.5f;
    }

    public void redraw(GameCanvas canvas)
    {
        int c = middle;
        canvas.drawColorRectangle(VEIL, Vector2.Zero, new Vector2(GameManager.GAME_WIDTH, GameManager.GAME_HEIGHT));
        background.draw(canvas, c - 362, 48, 0);
        gorbleSprite.draw(canvas, c - 317, 256, 0);
        if (kind == SettingsManager.PROMO_BOOK)
        {
            bookSprite.draw(canvas, c - 100, 50, 0);
        }
        else
        {
            appIconSprite.draw(canvas, c - 28, 176, 0);
            levelBorderSprite.draw(canvas, c - 140, 38, 0);
        }
        baloonSprite.draw(canvas, c - 391, 32, 0);
        // Measured with the same scale, 300 and -15 as the drawing below, so that the text stays
        // centred on y = 128: a height of 60 starts it at 98. Change these values in both calls
        // together.
        int h = resourcesManager.defaultFont?.getTextHeight(baloonText, -15f, 300, 0.62f) ?? 0;
        MenuPattern.drawString(canvas, resourcesManager, baloonText, c - 195, 128 - h / 2, 0.62f, 300, -15f);
        MenuPattern.drawCentred(canvas, closeSprite, closePosition.X, closePosition.Y, 0, buttonsScale[BUTTON_CLOSE]);
        float s = buttonsScale[BUTTON_MAIN];
        MenuPattern.drawCentred(canvas, buttonSprite, buttonPosition.X, buttonPosition.Y, 0, s);
        MenuPattern.drawString(canvas, resourcesManager, buttonText, c, 503 - 5 * s, 0.5f * s);
    }
}
