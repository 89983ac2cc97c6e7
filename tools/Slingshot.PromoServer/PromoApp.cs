namespace Slingshot.PromoServer;

/// <summary>One app of the answer: its name or code, the link's name, its picture's file name and its store page.</summary>
public sealed record PromoApp(string Name, string LinkName, string Picture, string Link);
