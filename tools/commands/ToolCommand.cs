using System.CommandLine;
using System.Text.Json.Nodes;
using Brookmere.Desktop;

namespace Brookmere.Tools;

/// <summary>
/// A command that drives the game. It prints its report as one JSON object, with the count of <c>errors</c> added, and
/// exits with 1 when anything was thrown or logged as an error.
/// </summary>
internal abstract class ToolCommand : Command
{
    private readonly Option<string?> _dataDir = new("--data-dir") { Description = "Where to save (default: a scratch folder)" };
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Seeds the game's random source",
        DefaultValueFactory = _ => 1
    };

    protected ToolCommand(string name, string description) : base(name, description)
    {
        Add(_dataDir);
        Add(_seed);
        Add(LaunchOptions.Renderer);
        SetAction(Execute);
    }

    protected virtual bool IsHeadless => true;

    /// <summary>Does the work, writing what it finds into <paramref name="report"/> as it goes.</summary>
    protected abstract void Run(Driver driver, ParseResult options, JsonObject report);

    private int Execute(ParseResult options)
    {
        var report = new JsonObject();
        RendererProfile.Forced = options.GetValue(LaunchOptions.Renderer);
        int errors;
        try
        {
            var driver = new Driver(options.GetValue(_dataDir), options.GetValue(_seed), headless: IsHeadless);
            using (driver)
                Log.Guard(() => Run(driver, options, report));
            errors = driver.Errors.Count;
        }
        catch (StoreException problem)
        {
            Console.Error.WriteLine(problem.Message);
            errors = 1;
        }
        report["errors"] = errors;
        Console.WriteLine(report.ToJsonString());
        return errors == 0 ? 0 : 1;
    }
}
