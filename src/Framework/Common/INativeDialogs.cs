namespace OrmitGames.Framework.Common;

/// <summary>A dialog with an empty <paramref name="Denied"/> text has only its first button.</summary>
public sealed record DialogTexts(string Title, string Message, string Granted, string Denied = "");

/// <summary>The platform's own modal dialog.</summary>
public interface INativeDialogs
{
    /// <summary>Answers with the button that was pressed: 0 for the first, 1 for the second.</summary>
    void Show(DialogTexts texts, Action<int> onAnswer);
}
