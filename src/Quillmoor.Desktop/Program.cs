using Quillmoor;
using Quillmoor.Art;
using Quillmoor.Art.Sound;
using Quillmoor.Desktop;
using Quillmoor.Desktop.Platform;

var sounds = new SoundCatalog(new ConsoleLog().Log);
var screenCapture = new DesktopScreenCapture();
var screenSleep = ScreenSaverInhibitor.forSession(new ConsoleLog());
return DesktopApp.run(args, new DesktopGameSetup
{
    createGame = (services, stores, desktop) => new QuillmoorGame(services, DesktopServices.forThisUser(services.log), screenCapture, screenSleep, stores, desktop),
    screenCapture = screenCapture,
    screenSleep = screenSleep,
    painterFamilies = ArtCatalog.defaultFamilies(),
    soundByName = sounds.make,
});
