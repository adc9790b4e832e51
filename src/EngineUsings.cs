global using System.Collections;
global using Pollaxe.Engine;
global using Pollaxe.Engine.Input;
