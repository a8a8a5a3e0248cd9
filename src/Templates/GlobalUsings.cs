global using RicochetSpire.Data;
