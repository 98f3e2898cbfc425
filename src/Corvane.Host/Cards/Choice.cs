namespace Corvane.Host.Cards;

/// <summary>A button of a dialog, and what follows once it has closed the dialog.</summary>
sealed record Choice(string Caption, Action OnChosen);
