namespace Mordra.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("Mordra: the desktop program is being assembled.");
        return 0;
    }
}
