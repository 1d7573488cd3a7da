namespace Mordra.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: Mordra.Bench SUITE");
        return 2;
    }
}
