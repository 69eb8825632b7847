#!/usr/bin/env python3
"""Prints what a data folder holds of a player's progress, one fact a line:

    consent 1
    gold 1234.5
    level 2
    income 3
    location location-tribal-house
    remain 5
    destroyed 9,5,10 8,5,10

The numbers are stored masked: an integer is its value XOR its key, a double is the bit pattern of its value XOR its
key (a NaN or an infinity as "0x" and the bits in hex). "remain" is the row of the highest block left: every block
above it is gone without being listed; "destroyed" lists the others that are gone, as x,y,z. A fact the folder does
not hold is printed as "none".

With "--gold N" it writes instead a data file that holds only that much gold, for a game that should start with it.
"""
import json
import math
import os
import struct
import sys


def masked_int(field):
    if isinstance(field, str):
        key, masked = field.split("@")
        return int(key) ^ int(masked)
    return field["key"] ^ field["masked"]


def masked_double(field):
    masked = field["masked"]
    if isinstance(masked, str):
        bits = int(masked[2:], 16)
    else:
        bits = struct.unpack("<q", struct.pack("<d", float(masked)))[0]
    return struct.unpack("<d", struct.pack("<q", bits ^ field["key"]))[0]


def masked_gold(value):
    key = 0x5D3A96C1E27B408F
    bits = struct.unpack("<q", struct.pack("<d", value))[0] ^ key
    masked = struct.unpack("<d", struct.pack("<q", bits))[0]
    if not math.isfinite(masked):
        masked = "0x%016X" % (bits & 0xFFFFFFFFFFFFFFFF)
    return {"$type": "SecuredDouble", "key": key, "masked": masked}


def read(path):
    if not os.path.exists(path):
        return {}
    with open(path, encoding="utf-8") as file:
        return json.load(file)


def main():
    if len(sys.argv) == 4 and sys.argv[2] == "--gold":
        with open(os.path.join(sys.argv[1], "data.json"), "w", encoding="utf-8") as file:
            json.dump({"$type": "Dictionary[string,object]", "__gold__": masked_gold(float(sys.argv[3]))}, file)
        return 0
    if len(sys.argv) != 2:
        print("usage: save-facts.py DATA_FOLDER [--gold N]", file=sys.stderr)
        return 2
    folder = sys.argv[1]
    preferences = read(os.path.join(folder, "preferences.json"))
    data = read(os.path.join(folder, "data.json"))

    def fact(name, value):
        print(name, "none" if value is None else value)

    fact("consent", preferences.get("ints", {}).get("__vt_consense_state__"))
    fact("gold", repr(masked_double(data["__gold__"])) if "__gold__" in data else None)
    fact("level", masked_int(data["__level__"]) if "__level__" in data else None)
    money = data.get("upgradable-money")
    fact("income", masked_int(money["currentLevel"]) if money else None)
    current = data.get("__currentLocation__")
    fact("location", current)
    location = data.get(current) if current else None
    if location is None:
        fact("remain", None)
        fact("destroyed", None)
        return 0
    fact("remain", masked_int(location["remainHeight"]))
    blocks = location["destroyed"]
    blocks = blocks.get("$values", []) if isinstance(blocks, dict) else blocks
    gone = [f"{b['x']},{b['y']},{b['z']}" for b in blocks if masked_double(b["alpha"]) < 0]
    print("destroyed", " ".join(gone))
    return 0


if __name__ == "__main__":
    sys.exit(main())
