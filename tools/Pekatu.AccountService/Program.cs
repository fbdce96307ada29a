/*
 * Runs the account service as a console program: it reads the settings, opens the account file,
 * starts the Server and waits for shutdown. Codes are printed to the console by Deliver. The exit
 * code is 0 after a normal stop and 1 for the listed exceptions.
 */
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Pekatu.AccountService;

// Later sources win, so --host overrides PEKATU_Account__Host, which overrides settings.json.
var settings = new ConfigurationBuilder()
    .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "content", "settings.json"))
    .AddEnvironmentVariables("PEKATU_")
    .AddCommandLine(args, new Dictionary<string, string> { ["--host"] = "Account:Host" })
    .Build();
// DoNotVerify returns the path even if the folder does not exist yet; AccountFile.Save creates
// what is missing.
var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var file = settings["accounts"] ?? Path.Combine(userData, "Pekatu.AccountService", "accounts.json");

try
{
    var service = new Service(settings["Account:Salt"] ?? "", new AccountFile(file), Deliver, TimeProvider.System);
    // A host that Uri cannot parse or that Start refuses ends in the catch below.
    await using var server = await Server.Start(new Uri(settings["Account:Host"] ?? ""), service);
    Console.WriteLine($"Serving {server.Address}, with the accounts in {file}. Mail arrives here; Ctrl+C stops.");
    await server.WaitForShutdown();
    return 0;
}
catch (Exception fault)
    when (fault is IOException or UnauthorizedAccessException or JsonException or UriFormatException or ArgumentException)
{
    Console.Error.WriteLine($"The service cannot start: {fault.Message}");
    return 1;
}

static void Deliver(string mail, string code) => Console.WriteLine($"Mail to {mail}: your Pekatu code is {code}");
