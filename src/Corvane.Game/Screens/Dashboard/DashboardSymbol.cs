using Corvane.Engine.Graphics;

namespace Corvane.Game.Screens.Dashboard;

/// <summary>One character of the split flaps, cut in two at the hinge.</summary>
public sealed record DashboardSymbol(string symbolKey, (Sprite Upper, Sprite Lower) symbolSprite);
