using System.Numerics;
using TwelveDoors.misc;

namespace TwelveDoors.scenes;

/// <summary>
/// A menu of a few big buttons and the corner buttons: a held press marks the button under it (pressed look), a tap
/// releases it, back closes to <see cref="backSceneCode"/>. Subclasses say where their buttons are and what a
/// release does.
/// </summary>
public abstract class SButtonsMenu : SScene
{
    public MainControls? mainControls;

    /// <summary>The big button held down, or <see cref="MainControls.NONE"/>.</summary>
    public int clickedButton = MainControls.NONE;

    protected SButtonsMenu(ScenesManager manager) : base(manager)
    {
    }

    /// <summary>The scale of each big button, eased towards its pressed or resting look every frame.</summary>
    protected abstract float[] buttonScales { get; }

    /// <summary>Where the back key leads.</summary>
    protected abstract int backSceneCode { get; }

    /// <summary>The big button under a held press (the last one listed wins), or <see cref="MainControls.NONE"/>.</summary>
    protected abstract int buttonAt(Vector2 point);

    /// <summary>
    /// A tap ended: the back corner button clicks and closes to <see cref="backSceneCode"/>; a big button clicks and
    /// does what <see cref="buttonReleased"/> says.
    /// </summary>
    public void releaseTouch()
    {
        if (mainControls!.isButtonClicked(MainControls.BUTTON_BACK))
        {
            backButtonReleased();
            playClick();
            close(backSceneCode, false);
            return;
        }
        if (clickedButton < 0) return;
        playClick();
        buttonReleased(clickedButton);
    }

    /// <summary>The back corner button was tapped, before the menu closes.</summary>
    protected virtual void backButtonReleased()
    {
    }

    /// <summary>A big button was tapped (after its click).</summary>
    protected abstract void buttonReleased(int button);

    public override void makeAction(GameAction action)
    {
        if (isAnimated()) return;
        switch (action.action)
        {
            case GameAction.TOUCH_UP:
                if (action.inTouchDistance()) releaseTouch();
                clickedButton = MainControls.NONE;
                mainControls!.reset();
                action.resetTouch();
                break;
            case GameAction.BACK_BUTTON_PRESSED:
                close(backSceneCode, false);
                break;
            default:
                mainControls!.checkTouch();
                clickedButton = MainControls.NONE;
                if (MenuPattern.pressHeld(action) && !mainControls.isAnyButtonClicked()) clickedButton = buttonAt(action.currentPosition);
                break;
        }
    }

    public override void update()
    {
        base.update();
        MenuPattern.easeButtons(buttonScales, clickedButton);
        mainControls!.update();
    }
}
