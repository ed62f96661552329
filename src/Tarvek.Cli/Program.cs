/*
 * Parses the command line, runs the chosen command and returns its exit status, or prints a user's
 * mistake to standard error and returns 2.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Tarvek.Cli.Commands;
using Tarvek.Client;

const int UserError = 2;

MainThread.Claim();
Framework.Install();

var command = new Command("tarvek", "Packs and runs games.") { new HelpOption(), new PackCommand(), new RunCommand() };
var request = command.Parse(args);
try
{
    // The library's own handler is switched off so that a UserErrorException reaches the catch
    // below.
    return request.Errors is [var mistake, ..]
        ? throw new UserErrorException($"{mistake.Message} See 'tarvek --help'.")
        : request.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (UserErrorException mistake)
{
    Console.Error.WriteLine($"tarvek: {mistake.Message}");
    return UserError;
}
