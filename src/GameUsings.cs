global using Pollaxe.Core;
global using Pollaxe.Core.Messages;
global using Pollaxe.Core.Pooling;
global using Pollaxe.Core.Timing;
global using Pollaxe.Core.Utilities;
global using Pollaxe.Data;
global using Pollaxe.Menus;
global using Pollaxe.Menus.Boxes;
