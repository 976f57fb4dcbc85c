using Quillmoor;
using Quillmoor.Art;
using Quillmoor.Art.Sound;
using Quillmoor.Desktop;
using Quillmoor.Desktop.Platform;

var sounds = new SoundCatalog(new ConsoleLog().Log);
return DesktopApp.run(args, new DesktopGameSetup
{
    createGame = services => new QuillmoorGame(services, DesktopServices.forThisUser(services.log)),
    painterFamilies = ArtCatalog.defaultFamilies(),
    soundByName = sounds.make,
});
