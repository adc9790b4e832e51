global using System.Collections;
global using Pollaxe.Engine;
