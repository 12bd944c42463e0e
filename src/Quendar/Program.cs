namespace Quendar;

internal static class Program
{
    private static void Main() => Console.WriteLine(Texts.app_name);
}
