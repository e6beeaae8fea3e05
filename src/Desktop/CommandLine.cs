using System.CommandLine;

namespace Skirmish.Desktop;

public static class CommandLine
{
    const int Failure = 1, Misuse = 2;

    /// <summary>
    /// Runs a command. Bad input, or a machine that cannot run it, ends in one sentence and a non-zero code.
    /// </summary>
    public static int Run(RootCommand root, string[] arguments)
    {
        var parsed = root.Parse(arguments);
        if (parsed.Errors is [var first, ..])
            return Refuse(first.Message, Misuse);
        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException exception)
        {
            return Refuse(exception.Message, Failure);
        }
    }

    static int Refuse(string sentence, int code)
    {
        Console.Error.WriteLine(sentence);
        return code;
    }
}
