/*
 * Defines the "gallery" command, which renders the chosen subjects to pictures in a folder. Create
 * finds the subjects, declares and checks the options, and hands the parsed values to Shoot. Shoot
 * opens one window for the whole run and gives each subject a fresh host on it, then turns the
 * errors that the games reported into the exit code.
 */
using System.CommandLine;
using System.Globalization;
using R3;
using Tarvisk.Content;
using Tarvisk.Desktop;
using Tarvisk.Localization;

namespace Tarvisk.Playtest;

static class GalleryCommand
{
    public static Command Create()
    {
        // Subjects are found by reflection, so a new one needs no registration, only a public
        // constructor without parameters. Ordinal order keeps the run the same under any culture.
        var subjects = typeof(GalleryCommand)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IGallerySubject)))
            .Select(type => (IGallerySubject)Activator.CreateInstance(type)!)
            .OrderBy(subject => subject.Name, StringComparer.Ordinal)
            .ToList();

        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "Where the pictures go.",
            HelpName = "DIR",
            Required = true,
        };
        var only = new Option<string>("--only") { Description = "One subject in place of all." };
        only.AcceptOnlyFromAmong([.. subjects.Select(subject => subject.Name)]);

        var sizes = new Option<string[]>("--size")
        {
            Description = "The window sizes that the screens subject takes, such as 1024x768; it takes four by itself.",
            HelpName = "WxH",
            AllowMultipleArgumentsPerToken = true,
        };
        // Rejects a bad size while parsing. The action below relies on this when it takes the
        // value of ParseSize without a check.
        sizes.Validators.Add(result =>
        {
            foreach (var token in result.Tokens)
                if (ParseSize(token.Value) is null)
                    result.AddError($"{token.Value} is not a size such as 1280x720.");
        });
        var language = new Option<string>("--language")
        {
            Description = "The one language that the screens subject takes, in place of all.",
        };
        language.AcceptOnlyFromAmong([.. Phrases.Languages.Select(each => each.ToString())]);

        var command = new Command("gallery", "Renders the game's content to PNG files.")
        {
            folder,
            only,
            sizes,
            language,
        };
        // Without --only, each name is compared with itself, so all subjects pass.
        command.SetAction(parsed =>
            Shoot(
                subjects.Where(subject => subject.Name == (parsed.GetValue(only) ?? subject.Name)),
                parsed.GetRequiredValue(folder).FullName,
                new Framing(
                    parsed.GetValue(sizes) is { Length: > 0 } asked
                        ? [.. asked.Select(each => ParseSize(each)!.Value)]
                        : Framing.Standard.Sizes,
                    parsed.GetValue(language) is { } one ? [Enum.Parse<SystemLanguage>(one)] : Phrases.Languages
                )
            )
        );
        return command;
    }

    /// <summary>
    /// Gives null unless there are exactly two whole numbers around a small x, at least 640 by 360:
    /// "1280x720" gives (1280, 720), while "600x400" and "1280x720x2" give null.
    /// </summary>
    static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x') is [var width, var height]
        && int.TryParse(width, CultureInfo.InvariantCulture, out var w)
        && int.TryParse(height, CultureInfo.InvariantCulture, out var h)
        && w >= 640
        && h >= 360
            ? (w, h)
            : null;

    static int Shoot(IEnumerable<IGallerySubject> subjects, string folder, Framing framing)
    {
        using var window = new GameWindow();
        window.Renderer.BestEdges = true;
        var errors = 0;
        foreach (var subject in subjects)
        {
            using var host = new WindowedHost(window);
            // The window outlives the host, and a subject may have resized it, so each starts
            // again from the same size.
            host.Resize(1280, 720);
            Log.Guard(() => subject.Shoot(new Studio(host, folder, subject.Name, framing)));
            var faults = host.Game.Errors;
            // A repeated error is printed once, but every occurrence counts toward the total. Any
            // at all makes the exit code 1.
            foreach (var error in faults.Distinct())
                Console.Error.WriteLine($"{subject.Name}: {error}");
            errors += faults.Count;
        }
        return errors == 0 ? 0 : 1;
    }
}
