namespace TwelveDoors.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("TwelveDoors desktop host");
        return 0;
    }
}
