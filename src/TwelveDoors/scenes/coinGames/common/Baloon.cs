using System.Numerics;
using TwelveDoors.graphics;
using TwelveDoors.misc;
using TwelveDoors.physics;
using TwelveDoors.scenes.game.common;
using M = TwelveDoors.misc.Math;

namespace TwelveDoors.scenes.coinGames.common;

/// <summary>
/// One balloon: a coloured body that bobs and sways, an optional face that blinks, looks hurt when hit and flies
/// apart when it pops, a number of lives, the bonuses it releases, and an elliptic wall in the ball world.
/// </summary>
public class Baloon
{
    public const int HURT_TIME = 20;

    public readonly SCoinGame main;
    public readonly EyeAnimation eyeAnimation;
    public readonly PhysicsWall physicsObj;
    /// <summary>The burst: frames 0 to 4 are drawn, 5 is the end.</summary>
    public readonly AnimatedElement explosionAnimation;
    public readonly PhysicsObject eye1Obj, eye2Obj, mouthObj;
    public int lives;
    public bool isPopped;
    public float x, y, scale;
    public int color;
    public int minBonus, maxBonus;
    public bool showFace, isBoss;
    public int time;
    public int mouthFrame;
    public bool eyeBrown;
    public int mouthTime;
    public int bossMouthTime;
    public readonly ItemInteractive itemShake;

    public Baloon(SCoinGame main, float x, float y, float scale, int lives, int minBonus, int maxBonus, int color, bool showFace, bool isBoss)
    {
        this.main = main;
        this.x = x;
        this.y = y;
        this.scale = scale;
        this.lives = lives;
        this.minBonus = minBonus;
        this.maxBonus = maxBonus;
        this.color = color;
        this.showFace = showFace;
        this.isBoss = isBoss;
        time = (int)(M.random() * 500);
        mouthFrame = 0;
        eyeAnimation = new EyeAnimation(null, null);
        itemShake = new ItemInteractive(null);
        eye1Obj = new PhysicsObject(0, 0, 0);
        eye2Obj = new PhysicsObject(0, 0, 0);
        mouthObj = new PhysicsObject(0, 0, 0);
        explosionAnimation = new AnimatedElement(6);
        eyeBrown = isBoss;
        int size = (int)(scale * CoinGameLayout.BALOON_SIZE);
        physicsObj = new PhysicsWall(PhysicsWall.KIND_ELLIPSE, x, y, size, size, 0);
    }

    /// <summary>The wave is in place: the body becomes solid; a boss glares and shakes.</summary>
    public void setActive()
    {
        main.simplePhysics?.addWall(physicsObj);
        if (!isBoss) return;
        bossMouthTime = HURT_TIME;
        itemShake.shake();
        mouthFrame = 2;
    }

    /// <summary>The projectiles' hit circle: scale x 120 + 30 round the centre.</summary>
    public bool checkBallonCollision(float x, float y) => Common.distance(x, y, this.x, this.y) < scale * 120 + 30;

    /// <summary>A hit that does not pop: the hurt face for 20 frames; the sound only when it was not shaking already.</summary>
    public void shake()
    {
        if (!itemShake.isShaken())
        {
            main.playSound(main.gameSounds?.baloonHit);
            if (isBoss) main.playSound(main.gameSounds?.baloonOh);
        }
        itemShake.shake();
        mouthTime = HURT_TIME;
    }

    /// <summary>Bursts: the wall goes, the face flies apart, and minBonus to maxBonus - 1 bonuses are released.</summary>
    public void pop()
    {
        main.playSound(main.gameSounds?.baloonPop);
        main.simplePhysics?.removeWall(physicsObj);
        if (isBoss) main.playSound(main.gameSounds?.baloonOh);
        isPopped = true;
        eye1Obj.speedX = M.random() * -5;
        eye1Obj.speedY = M.random() * -3 - 4;
        eye2Obj.speedX = M.random() * 5;
        eye2Obj.speedY = M.random() * -3 - 4;
        mouthObj.speedX = M.random() * -10 + 5;
        mouthObj.speedY = M.random() * -3 - 4;
        foreach (PhysicsObject part in parts) part.speedAngle = M.random() * -6 + 3;
        int count = minBonus + (int)(M.random() * (maxBonus - minBonus));
        if (count > 0) main.addBonus(count, x, y);
    }

    private PhysicsObject[] parts => new[] { eye1Obj, eye2Obj, mouthObj };

    public void update()
    {
        time++;
        eyeAnimation.update();
        itemShake.update();
        if (mouthTime > 0) mouthTime--;
        if (bossMouthTime > 0) bossMouthTime--;
        if (!isPopped) return;
        foreach (PhysicsObject part in parts)
        {
            part.x += part.speedX;
            part.y += part.speedY;
            part.angle += part.speedAngle;
            part.speedY += 0.5f;
        }
        explosionAnimation.updateFramesInc(true);
    }

    /// <summary>Popped, its burst over and its face parts fallen below the canvas.</summary>
    public bool isReadyToRemove()
    {
        if (!isPopped || explosionAnimation.currentFrame < 5) return false;
        if (!showFace) return true;
        foreach (PhysicsObject part in parts)
        {
            if (y + part.y <= GameManager.GAME_HEIGHT) return false;
        }
        return true;
    }

    public void draw(GameCanvas canvas, float ox, float oy)
    {
        SceneResources r = main.sceneResources;
        float s = scale;
        float a = M.cos(time * 0.03f) * 10;
        float sway = M.cos(time * 0.01f) * 5;
        float sx = itemShake.xOffset, sy = itemShake.yOffset;
        var size = new Vector2(s, s);
        var centre = new Vector2(0.5f, 0.5f);
        float cx = x + ox + sx, cy = y + oy + a + sy;
        if (!isPopped) r.baloons?.draw(canvas, cx, cy, color, size, sway, CoinGameLayout.BALOON_PIVOT);
        if (showFace)
        {
            int mouth = mouthTime > 0 && bossMouthTime == 0 ? 1 : mouthFrame;
            r.baloons_mouth?.draw(canvas, cx + mouthObj.x, cy + CoinGameLayout.MOUTH_Y * s + mouthObj.y, mouth, size, mouthObj.angle, centre);
            int eye = eyeAnimation.getFrame();
            r.baloons_eye?.draw(canvas, cx - CoinGameLayout.EYE_X * s + eye1Obj.x, cy + CoinGameLayout.EYE_Y * s + eye1Obj.y, eye, size, eye1Obj.angle, centre);
            r.baloons_eye?.draw(canvas, cx + CoinGameLayout.EYE_X * s + eye2Obj.x, cy + CoinGameLayout.EYE_Y * s + eye2Obj.y, eye, size, eye2Obj.angle, centre);
            if (!isPopped && eyeBrown) r.baloons_eyebrown?.draw(canvas, cx, cy + CoinGameLayout.EYEBROWN_Y * s, 0, size, 0, centre);
        }
        int burst = explosionAnimation.currentFrame;
        if (isPopped && burst <= 4)
        {
            float k = CoinGameLayout.EXPLOSION_SCALE * s;
            r.explosion[color]?.draw(canvas, x + ox, y + oy + a, burst, new Vector2(k, k), 0, centre);
        }
    }
}
