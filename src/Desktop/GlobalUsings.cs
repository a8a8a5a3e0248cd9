global using Engine.Platform;
global using Microsoft.Extensions.Logging;
