namespace Tarvisk.Content;

/// <summary>Block capitals made of strokes, for signs that are part of a mesh.</summary>
static class SignLetters
{
    // A to Z. A stroke runs through points laid out like a number pad: 7 8 9 along the top, 1 2 3 along the bottom.
    static readonly string[] Strokes =
    [
        "1793 46",
        "178531 45 563",
        "9713",
        "178621",
        "9713 45",
        "971 45",
        "971365",
        "17 39 46",
        "28",
        "9314",
        "17 943",
        "713",
        "17593",
        "1739",
        "17931",
        "17964",
        "17931 53",
        "17964 53",
        "974631",
        "79 28",
        "7139",
        "729",
        "71539",
        "73 19",
        "759 52",
        "7913",
    ];

    /// <summary>Writes a word around a point, facing -z.</summary>
    public static MeshBuilder Write(this MeshBuilder kit, string word, Vector3 center, float height)
    {
        var (width, stroke) = (height * 0.62f, height * 0.11f);
        var advance = width + height * 0.48f;
        for (var i = 0; i < word.Length; i++)
        {
            var middle = center + Vector3.Right * ((i - (word.Length - 1) / 2f) * advance);
            Vector3 Point(char key) =>
                middle + new Vector3(((key - '1') % 3 - 1) * width / 2, ((key - '1') / 3 - 1) * height / 2, 0);
            foreach (var path in word[i] == ' ' ? [] : Strokes[word[i] - 'A'].Split(' '))
                for (var k = 1; k < path.Length; k++)
                {
                    var (from, to) = (Point(path[k - 1]), Point(path[k]));
                    var along = (to - from).Normalized * stroke;
                    var across = new Vector3(-along.Y, along.X, 0);
                    var overrun = along.X * along.Y == 0 ? along : along * 0.3f;
                    kit.Quad(
                        from - overrun - across,
                        from - overrun + across,
                        to + overrun + across,
                        to + overrun - across
                    );
                }
        }
        return kit;
    }
}
