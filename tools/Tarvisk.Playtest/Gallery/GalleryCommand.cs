using System.CommandLine;
using Tarvisk.Desktop;

namespace Tarvisk.Playtest;

static class GalleryCommand
{
    public static Command Create()
    {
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

        var command = new Command("gallery", "Renders the game's content to PNG files.") { folder, only };
        command.SetAction(parsed =>
            Shoot(
                subjects.Where(subject => subject.Name == (parsed.GetValue(only) ?? subject.Name)),
                parsed.GetRequiredValue(folder).FullName
            )
        );
        return command;
    }

    static int Shoot(IEnumerable<IGallerySubject> subjects, string folder)
    {
        using var window = new GameWindow();
        window.Renderer.BestEdges = true;
        var errors = 0;
        foreach (var subject in subjects)
        {
            using var host = new WindowedHost(window);
            host.Resize(1280, 720);
            Log.Guard(() => subject.Shoot(new Studio(host, folder, subject.Name)));
            // Every start without a remote transform logs one line; it is no fault of the content.
            var faults = host.Game.Errors.Where(error => error != GameConfigModifier.NoTransformationMessage).ToList();
            foreach (var error in faults.Distinct())
                Console.Error.WriteLine($"{subject.Name}: {error}");
            errors += faults.Count;
        }
        return errors == 0 ? 0 : 1;
    }
}
