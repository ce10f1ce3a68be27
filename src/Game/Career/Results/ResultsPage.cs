namespace Tarnwickfolk.Game;

/// <summary>The pages of a career fight's results. A defeat and the final battle have only the first.</summary>
public enum ResultsPage { Statistics, Fame, Gold, Health, Bonus }
