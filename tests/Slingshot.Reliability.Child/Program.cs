using Slingshot.Reliability.Child;

// The reliability tests' child process: a headless game on a real data folder, killed from outside.
//   hold DIR        take the data folder's lock as the game does, say "locked", wait until killed
//   play DIR SEED   take the lock, boot the game headless and play saving actions until killed
if (args.Length >= 2 && args[0] == "hold") return SavingPlayer.Hold(args[1]);
if (args.Length >= 3 && args[0] == "play" && int.TryParse(args[2], out var seed)) return SavingPlayer.Play(args[1], seed);
Console.Error.WriteLine("usage: hold DIR | play DIR SEED");
return 2;
