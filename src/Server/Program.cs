/*
 * Runs the server on the port of the configured address until Ctrl+C.
 */
using System.Runtime.InteropServices;
using Zenu.Server;

var settings = Settings.FromEnvironment();
using var server = new LocalServer(settings, new SystemClock(), new Uri(settings.Server).Port);
await server.Started;
server.Backend.Logged += Console.WriteLine;
Console.WriteLine($"Serving at {server.Address}. Start the game with {Settings.ServerName}={server.Address}; Ctrl+C stops.");

var stopped = new TaskCompletionSource();
// The first Ctrl+C gives true, which keeps the process alive for the disposals; a second gives
// false and ends it at once.
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => signal.Cancel = stopped.TrySetResult());
await stopped.Task;
