/*
 * Runs the host unless parsing yields null; a LaunchException becomes exit code 1.
 */
using Corvanel.Desktop;

try
{
    if (LaunchOptions.Parse(args) is { } options)
        DesktopHost.Run(options);

    return 0;
}
catch (LaunchException failure)
{
    Console.Error.WriteLine(failure.Message);
    MessageBox.ShowError(failure.Message);
    return 1;
}
