using Quillmoor;
using Quillmoor.Desktop;

return DesktopApp.run(args, new DesktopGameSetup { createGame = services => new QuillmoorGame(services) });
