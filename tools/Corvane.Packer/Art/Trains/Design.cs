namespace Corvane.Packer.Art.Trains;

/// <summary>One kind of train: how its locomotive is put together, its paint, and the car that it becomes behind another.</summary>
sealed record Design(Action<Workshop> Build, CarKind Car, Livery Livery);
