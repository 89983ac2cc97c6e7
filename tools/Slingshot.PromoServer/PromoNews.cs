namespace Slingshot.PromoServer;

/// <summary>One news item: its text ("^" breaks the line), its picture's file name (may be empty) and its link.</summary>
public sealed record PromoNews(string Text, string Picture, string Link);
