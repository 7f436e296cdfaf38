namespace TwelveDoors.Faults;

public static class Program
{
    public static int Main(string[] args)
    {
        int bad = 0;
        foreach (PreferenceCase c in PreferenceCases.ALL)
        {
            string folder = Directory.CreateTempSubdirectory("td-faults-").FullName;
            string? fault = PreferenceCases.check(c, folder);
            Console.WriteLine(c.name + ": " + (fault ?? "ok"));
            if (fault != null) bad++;
            Directory.Delete(folder, true);
        }
        return bad == 0 ? 0 : 1;
    }
}
