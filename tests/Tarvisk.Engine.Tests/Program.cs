using Tarvisk.Engine.Tests;

PreferencesTests.SaveForEverIfVictim();

// What the generated entry point does: speak the test platform's protocol when it asks, else run from the console.
return args.Any(argument => argument is "--server" or "--internal-msbuild-node")
    ? await Xunit.MicrosoftTestingPlatform.TestPlatformTestFramework.RunAsync(
        args,
        SelfRegisteredExtensions.AddSelfRegisteredExtensions
    )
    : await Xunit.Runner.InProc.SystemConsole.ConsoleRunner.Run(args);
