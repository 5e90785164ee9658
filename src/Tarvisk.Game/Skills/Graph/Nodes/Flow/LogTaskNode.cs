using Tarvisk.Core;

namespace Tarvisk.Skills;

/// <summary>Writes a message with a variable's value in place of "{0}", in a development build only.</summary>
public sealed class LogTaskNode : TwoSideSkillNode
{
    public SharedVariable? variable;
    public StringSharedVariable message = new();
    public bool setColor;
    public Color messageColor = Color.White;

    /// <summary>What the node writes, or would write in a development build.</summary>
    public string Text
    {
        get
        {
            var text = string.Format(message.Value!, variable?.GetValue()?.ToString() ?? "");
            return setColor
                ? $"<color=#{Hex(messageColor.R)}{Hex(messageColor.G)}{Hex(messageColor.B)}>{text}</color>"
                : text;
        }
    }

    static string Hex(float channel) => ((int)MathF.Round(Math.Clamp(channel, 0, 1) * 255)).ToString("X2");

    protected override void OnEnter()
    {
#if DEBUG
        if (Text is { Length: > 0 } text)
            DevLogs.Log(text);
#endif
    }
}
