using Quillmoor.Desktop;

// The game entry is wired here once it lands:
//   return DesktopApp.run(args, new DesktopGameSetup { createGame = services => new Quillmoor.QuillmoorGame(services) });
return DesktopApp.runWithoutGame(args);
