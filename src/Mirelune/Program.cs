using Mirelune;

try
{
    // Any other exception has to stay unhandled, which is what has its crash report written.
    return CommandLine.Build().Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (DisplayException failure)
{
    failure.TellPlayer(GameWindow.Title);
    return 1;
}
