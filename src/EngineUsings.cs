global using System.Collections;
global using Pollaxe.Engine;
global using Pollaxe.Engine.Contacts;
global using Pollaxe.Engine.Input;
global using Pollaxe.Engine.Outside;
global using Pollaxe.Engine.Storage;
global using Pollaxe.Engine.Text;
global using Pollaxe.Engine.Tweens;
