/*
 * Checks the text form of a game snapshot by converting a sample to text and back, and by reading
 * lines that must be refused. One converter serves both directions: a snapshot in gives a text
 * asset, a text asset in gives a snapshot.
 */
using System.Globalization;
using Tarvisk.DevTools;

namespace Tarvisk.Tests.DevTools;

public sealed class SnapshotFileTests
{
    static readonly GameSnapshotConverter Converter = new();

    /// <summary>
    /// Builds a new, equal snapshot at each call. The fractions, such as 0.125, are exact in
    /// binary, so they can be compared without a tolerance.
    /// </summary>
    static GameSnapshot Sample() =>
        new(new() { ["ResearchedUnits"] = "[a,b]", ["DeviceId"] = "device-1" }, "sample", Guid.Empty.ToString())
        {
            InputActions = new([
                new(0, InputActionType.TouchScreen, false),
                new(0.25f, InputActionType.ButtonPress, "Attack"),
                new(1.5f, InputActionType.Stick, new Vector2(-0.5f, 0.125f)),
                new(2.75f, InputActionType.Camera, new Vector2(3.5f, -1)),
                new(3, InputActionType.ButtonRelease, "Attack"),
            ]),
            PlayerState = "{\"hero\":1}",
            EnemyState = { "{\"enemy\":1}", "{\"enemy\":2}" },
        };

    [Fact]
    public void A_snapshot_reads_back_as_written_on_any_machine_without_its_unit_records()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // A comma for the decimal point where it is written, a point where it is read.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            CultureInfo.CurrentCulture = comma;
            var text = Converter.Convert(Sample()).text;
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            // Line ends are turned into CRLF as well, so the reader must take both kinds.
            var read = Converter.Convert(new TextAsset("read", text.Replace("\n", "\r\n")));

            Assert.Equal(Sample().PlayerPrefsSnapshot, read.PlayerPrefsSnapshot);
            Assert.Equal(Guid.Empty.ToString(), read.RandomSeed);
            Assert.Equal(Sample().InputActions, read.InputActions);
            // The name comes from the asset and not from the text, hence "read" and not "sample".
            Assert.Equal(("read", "", 0), (read.Name, read.PlayerState, read.EnemyState.Count));
            Assert.Contains("---ENEMIES--\n", text);
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when a check fails.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void An_empty_recording_writes_no_sections()
    {
        var bare = new GameSnapshot(new() { ["DeviceId"] = "d" }, "bare", "seed");

        Assert.Equal("DeviceId;d\nRandomSeed;seed\n", Converter.Convert(bare).text);
    }

    /// <summary>
    /// In turn: an unknown input type, a time that is no number, a stick whose second part is no
    /// number, and a key given twice.
    /// </summary>
    [Theory]
    [InlineData("0;Jump;Attack\n")]
    [InlineData("zero;ButtonPress;Attack\n")]
    [InlineData("0;Stick;1_x\n")]
    [InlineData("DeviceId;a\nDeviceId;b\n")]
    public void A_damaged_line_fails_the_whole_read(string text) =>
        Assert.Throws<FormatException>(() => Converter.Convert(new TextAsset("bad", text)));
}
