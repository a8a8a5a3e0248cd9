global using RicochetSpire.Data;
global using RicochetSpire.Templates;
