using TwelveDoors.platform.headless;

namespace TwelveDoors.Faults;

/// <summary>
/// Random input as a child gives it: taps, drags, long presses and back presses anywhere on a screen and a little
/// beyond its edges (where the canvas's bands are), and pauses; the same seed gives the same input.
/// </summary>
public sealed class RandomInput(Random random, int width, int height)
{
    private float x() => random.Next(-20, width + 20);
    private float y() => random.Next(-20, height + 20);

    /// <summary>One random action on the host, with the frames it takes.</summary>
    public void act(HeadlessHost host)
    {
        int roll = random.Next(100);
        if (roll < 55)
        {
            host.tap(x(), y());
            host.step(random.Next(0, 4));
        }
        else if (roll < 75)
        {
            host.drag(x(), y(), x(), y(), random.Next(1, 16));
        }
        else if (roll < 79)
        {
            // A press held still for a while (the rocket's button, a long press).
            float px = x(), py = y();
            host.pointerDown(px, py);
            host.step(random.Next(5, 60));
            host.pointerUp(px, py);
            host.step();
        }
        else if (roll < 83)
        {
            host.pressBack();
        }
        else
        {
            host.step(random.Next(1, 40));
        }
    }
}
