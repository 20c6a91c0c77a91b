/*
 * Runs the crowd benchmark for each agent count given, or for 100, 500 and 1000, on content
 * embedded in the assembly.
 */
using System.Text.Json;
using Morrowkettle.Benchmarks;
using Morrowkettle.Engine;

// dotnet run -c Release --project tests/Morrowkettle.Benchmarks [-- AGENTS...] prints one JSON line for each crowd.
var assembly = typeof(CrowdBenchmark).Assembly;
var files = assembly.GetManifestResourceNames()
    .ToDictionary(name => name, name => new StreamReader(assembly.GetManifestResourceStream(name)!).ReadToEnd());
var content = new ContentLibrary(new MemorySource(files), assembly);

var errors = 0;
// Messages go to the error stream, which keeps standard output pure JSON, and one logged error is
// enough for exit code 1.
Log.Sink = (level, message) =>
{
    errors += level == LogLevel.Error ? 1 : 0;
    Console.Error.WriteLine(message);
};

foreach (var agents in args.Length > 0 ? args.Select(int.Parse) : [100, 500, 1000])
    Console.WriteLine(JsonSerializer.Serialize(CrowdBenchmark.Run(content, agents), JsonSerializerOptions.Web));

return errors == 0 ? 0 : 1;
