namespace CatQuiz.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
    {
        Console.WriteLine("CatQuiz");
        return 0;
    }
}
